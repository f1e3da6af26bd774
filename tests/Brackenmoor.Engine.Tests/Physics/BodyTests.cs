using Brackenmoor.Engine.Physics;

namespace Brackenmoor.Engine.Tests.Physics;

/// <summary>Bodies and solids: how far things go, and what stops them.</summary>
public sealed class BodyTests : IDisposable
{
    const float Radius = 0.4f;

    readonly Stage stage = new(new StageOptions());

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AWalkerGoesAtItsNominalSpeedAndIsShownMovingEvenlyAtSixtyFrames()
    {
        var body = Unit(0, 0);
        body.Node.Attach(new Walker(body, new(100, 0), speed: 6));
        Steps(50);
        Assert.Equal(6, body.Position.X, 0.001f);

        for (var i = 0; i < 30; i++)
        {
            var before = body.Node.Position.X;
            stage.Step(1 / 60f);
            Assert.Equal(0.1f, body.Node.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void AnImpulseOfAHundredMovesFourUnitsUnlessAThinWallIsInTheWay()
    {
        var (free, walled) = (Unit(0, 0), Unit(0, 10));
        var wall = Stage.Spawn(new Solid(Shape.Box(Vector2.One)).At(20, 20));
        Steps(1);
        wall.At(1, 10).Shape = Shape.Box(new Vector2(0.1f, 4));
        free.AddImpulse(new(100, 0));
        walled.AddImpulse(new(100, 0));
        Steps(30);

        Assert.Equal(4, free.Node.Position.X, 0.001f);
        Assert.Equal(Vector2.Zero, free.Velocity);
        Assert.Equal(0.95f - Radius, walled.Position.X, 0.02f);

        wall.Node.Destroy();
        walled.AddImpulse(new(100, 0));
        Steps(30);
        Assert.True(walled.Position.X > 4);
    }

    [Fact]
    public void UnitsOnOnePointPushApart()
    {
        var units = Enumerable.Range(0, 6).Select(_ => Unit(3, 3)).ToArray();
        Steps(50);
        foreach (var unit in units)
            Assert.All(
                units.Except([unit]),
                other => Assert.InRange(Vector2.Distance(unit.Position, other.Position), 2 * Radius - 0.03f, 3)
            );
    }

    [Fact]
    public void AKinematicBodyBlocksAndIsNotPushedUntilItIsSwitchedBack()
    {
        var (frozen, pusher) = (Unit(2, 0), Unit(0, 0));
        pusher.Node.Attach(new Walker(pusher, new(100, 0), speed: 5));
        frozen.IsKinematic = true;
        frozen.AddImpulse(new(0, 100));
        Steps(50);
        Assert.Equal(new(2, 0), frozen.Position);
        Assert.Equal(2 - 2 * Radius, pusher.Position.X, 0.02f);

        frozen.IsKinematic = false;
        Steps(50);
        Assert.True(frozen.Position.X > 3);
    }

    [Fact]
    public void ABodyGoesWhereCodePutsItsNodeAndRidesOnAParentWhileAtRest()
    {
        var troop = Unit(0, 0);
        var stuckAxe = troop.Node.AddChild(new Body().At(0, 1));
        Steps(1);
        troop.Node.Position = new(5, 5);
        troop.AddImpulse(new(100, 0));
        for (var i = 0; i < 40; i++)
            stage.Step(1 / 60f);

        Assert.Equal(0, Vector2.Distance(new(9, 5), troop.Position), 0.001f);
        Assert.Equal(new(0, 1), stuckAxe.Node.LocalPosition);
    }

    [Fact]
    public void ACrowdPressingOnAWallStaysOutOfItAndAllocatesNothing()
    {
        var hitBoxes = new TriggerLayer();
        var wall = Stage.Spawn(new Solid(Shape.Box(new Rect(-50, -0.7f, 100, 0.2f))));
        for (var i = 0; i < 100; i++)
        {
            var unit = Unit(i % 10, i / 10);
            unit.Node.Attach(new Walker(unit, new(5, -3), speed: 3));
            unit.Node.AddChild(new Trigger(hitBoxes, Shape.Box(Vector2.One)));
        }
        Stage.Spawn(new Trigger(new(hitBoxes), Shape.Circle(2)).At(5, 5));
        Steps(400);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(stage.Physics.Bodies, unit => Assert.True(unit.Position.Y > wall.Shape.Corners[0].Y + Radius / 2));
    }

    static Body Unit(float x, float y)
    {
        var body = new Body().At(x, y);
        body.Node.Attach(new Solid(Shape.Circle(Radius)));
        return Stage.Spawn(body);
    }

    void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            stage.Step(GameClock.FixedDelta);
    }

    sealed class Walker(Body body, Vector2 goal, float speed) : Component
    {
        protected internal override bool TakesFixedSteps => true;

        protected internal override void OnFixedStep() =>
            body.AddImpulse((goal - body.Position).Normalized() * MathF.Max(0, speed - body.Velocity.Length()));
    }
}
