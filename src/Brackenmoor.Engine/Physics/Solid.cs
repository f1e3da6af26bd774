using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Brackenmoor.Engine.Physics;

/// <summary>
/// A collider that no other solid can enter. Without a body it is a wall; with one, of which it must be the only solid,
/// it pushes and is pushed. Triggers don't notice it.
/// </summary>
public sealed class Solid(Shape shape) : Collider(shape)
{
    SolverBody? twin;
    PlacedShape builtAs;
    Body? mover;

    /// <summary>Its next step is so long that it, or whatever it strikes, might pass through a wall.</summary>
    /// <remarks>Once in the solver, it keeps the body that it was built with: the look-up above is too dear for each step.</remarks>
    internal bool IsFast => (twin is null ? Body : mover)?.Velocity.Length() * GameClock.FixedDelta > Shape.Reach / 2;

    protected override void OnEnable() => Stage.Current.Physics.Solids.Add(this);

    protected override void OnDisable()
    {
        Stage.Current.Physics.Solids.Remove(this);
        DropTwin();
    }

    /// <summary>Brings its twin in the solver up to date with what the game did since the last step.</summary>
    internal void Submit(World solver, Crowding crowding)
    {
        if (twin is null || (mover is null ? Placed != builtAs : Shape != builtAs.Shape))
            twin = BuildTwin(solver);
        if (mover is null)
            return;
        var position = ToSolver(crowding.Claim(mover.Position));
        if (twin.Position != position)
            twin.Position = position;
        // The solver's setter has work to do even when the type stays.
        var type = mover.IsKinematic || !mover.IsRunning ? BodyType.Kinematic : BodyType.Dynamic;
        if (twin.BodyType != type)
            twin.BodyType = type;
        twin.LinearVelocity = ToSolver(mover.IsRunning ? mover.Velocity : Vector2.Zero);
    }

    internal void CollectResult()
    {
        if (twin is not null && mover is { IsRunning: true })
            mover.Correct(FromSolver(twin.Position), FromSolver(twin.LinearVelocity));
    }

    static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    static Vector2 FromSolver(SolverVector vector) => new(vector.X, vector.Y);

    SolverBody BuildTwin(World solver)
    {
        DropTwin();
        (builtAs, mover) = (Placed, Body);
        var origin = (mover?.Node ?? Node).Position;
        var corners = Array.ConvertAll(WorldCorners(), corner => ToSolver(corner - origin));
        var built = solver.CreateBody(ToSolver(origin));
        built.FixedRotation = true;
        built.SleepingAllowed = false;
        // Without density, the solver gives every moving body a mass of 1.
        var fixture = corners is [var center]
            ? built.CreateCircle(Shape.Radius, density: 0, center)
            : built.CreatePolygon(new Vertices(corners), density: 0);
        fixture.Friction = 0;
        return built;
    }

    void DropTwin()
    {
        twin?.World.Remove(twin);
        twin = null;
    }
}
