using Brackenmoor.Engine.Physics;
using Brackenmoor.Engine.Tweens;

namespace Brackenmoor.Engine.Tests.Physics;

/// <summary>What meets what, in which order, and the immediate queries.</summary>
public sealed class TriggerTests : IDisposable
{
    static readonly TriggerLayer Troops = new();
    static readonly TriggerLayer Heroes = new();
    static readonly TriggerLayer Arrows = new(meets: Troops);

    readonly Stage stage = new(new StageOptions());
    readonly List<Trigger> met = [];

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFastArrowMeetsEveryThinTargetOfItsLayersOnceAndInTheOrderOfItsWay(bool isTweened)
    {
        var (far, second, first) = (Post(Troops, 7.5f), Post(Troops, 0.7f), Post(Troops, 0.3f));
        Post(Heroes, 3);
        Post(Arrows, 4);
        Post(Troops, 5).At(5, 0.7f);
        var arrow = Arrow();
        var farWasTold = 0;
        far.Entered.Add(other => farWasTold += other == arrow ? 1 : 100);
        if (isTweened)
            Tween.Value(arrow, 0f, 10, 0.2f, x => arrow.At(x, 0)).Ease(Ease.Linear);
        else
            arrow.Node.Attach(new Body { Velocity = new(50, 0), IsKinematic = true });
        Frames(20);

        Assert.Equal([first, second, far], met);
        Assert.Equal(1, farWasTold);
    }

    [Fact]
    public void AnArrowDestroyedByItsFirstHitMeetsNothingMore()
    {
        Post(Troops, 0.7f);
        var first = Post(Troops, 0.3f);
        var arrow = Arrow();
        arrow.Node.Attach(new Body { Velocity = new(50, 0), Damping = 0 });
        arrow.Entered.Add(_ => arrow.Node.Destroy());
        Frames(5);
        Assert.Equal([first], met);
    }

    [Fact]
    public void ATriggerEntersAgainOnlyAfterLeavingOrBeingSwitchedOff()
    {
        Post(Troops, 0);
        var arrow = Arrow();
        Frames(5);
        Assert.Single(met);

        arrow.Enabled = false;
        arrow.Enabled = true;
        Frames(5);
        Assert.Equal(2, met.Count);

        arrow.At(3, 0);
        Frames(5);
        Assert.Equal(2, met.Count);
        arrow.At(0, 0);
        Frames(5);
        Assert.Equal(3, met.Count);
    }

    [Fact]
    public void NeitherPlacingANewTriggerNorTeleportingMeetsWhatLiesBetween()
    {
        Post(Troops, 2);
        var body = Arrow().At(4, 0).Node.Attach(new Body());
        Frames(3);
        body.Teleport(new(-4, 0));
        Frames(3);
        Assert.Empty(met);
        Assert.Equal(new(-4, 0), body.Node.Position);
    }

    [Fact]
    public void ATeleportedArrowMeetsWhatItFliesThroughFromWhereItLands()
    {
        var post = Post(Troops, 2);
        var arrow = Arrow().At(-4, 0);
        var body = arrow.Node.Attach(new Body { Velocity = new(50, 0), IsKinematic = true });
        Frames(1);
        body.Teleport(new(1.5f, 0));
        Frames(3);
        Assert.Equal([post], met);
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(90, false, 0)]
    [InlineData(180, true, 1)]
    [InlineData(0, true, 0)]
    public void ASwingOverlapsByItsPresentTurnAndMirroringButNotItsScale(float turn, bool mirrored, int expected)
    {
        Post(Heroes, 1.9f);
        Post(Troops, 1);
        var swing = new Trigger(new(), Shape.Polygon(new(0, 0), new(2, -1), new(2, 1))) { Enabled = false };
        Stage.Spawn(new Node(swing.Rotated(turn)) { Mirrored = mirrored }.Scaled(0.1f));
        swing.Overlap(Heroes, met);
        Assert.Equal(expected, met.Count);
    }

    [Fact]
    public void APointQueryWorksWhileTimeStandsStillAndTellsTheBody()
    {
        GameClock.Scale = 0;
        var building = Post(Troops, 2);
        var troop = Stage.Spawn(new Body().With(new Trigger(Troops, Shape.Circle(0.5f, center: new(0, 1)))));
        troop.At(2, -0.6f);

        Trigger.FindAt(new(2, 0), Troops, met);
        Assert.Equal([null, troop], met.Select(trigger => trigger.Body));
        Trigger.FindAt(new(2, 0), Troops, met, limit: 1);
        Assert.Equal([building], met);
        Trigger.FindAt(new(2.4f, 0), Troops, met);
        Assert.Empty(met);
    }

    [Theory]
    [InlineData(0, 1.5f, 8, 1.5f)]
    [InlineData(20, 20, 12, 2)]
    [InlineData(11, 0.5f, 11, 0.5f)]
    public void TheClosestPointOfABoxIsOnItsEdgeOrThePointInside(float x, float y, float closestX, float closestY)
    {
        var box = Stage.Spawn(new Solid(Shape.Box(size: new(4, 2), center: new(0, 1))).At(10, 0).Scaled(0));
        Assert.Equal(new(closestX, closestY), box.ClosestPoint(new(x, y)));
    }

    static Trigger Post(TriggerLayer layer, float x) =>
        Stage.Spawn(new Trigger(layer, Shape.Box(new Vector2(0.05f, 1))).At(x, 0));

    Trigger Arrow()
    {
        var arrow = Stage.Spawn(new Trigger(Arrows, Shape.Box(new Vector2(0.1f, 0.05f))));
        arrow.Entered.Add(met.Add);
        return arrow;
    }

    void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            stage.Step(1 / 60f);
    }
}
