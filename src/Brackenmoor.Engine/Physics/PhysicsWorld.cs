using nkast.Aether.Physics2D;
using World = nkast.Aether.Physics2D.Dynamics.World;

namespace Brackenmoor.Engine.Physics;

/// <summary>A stage's bodies and colliders, seen from above: there is no gravity.</summary>
sealed class PhysicsWorld
{
    readonly World solver = new(gravity: default);
    readonly Crowding crowding = new();

    public List<Body> Bodies { get; } = [];

    public List<Solid> Solids { get; } = [];

    public TriggerWatch Triggers { get; } = new();

    public void Step()
    {
        Triggers.StartNewSweeps();
        crowding.Clear();
        // The solver's sweep against walls allocates and looks at every contact, so it runs only for the few steps of a
        // knock-back. The switch is the library's, for all its worlds: a stage steps one world at a time.
        Settings.ContinuousPhysics = Solids.Exists(static solid => solid.IsFast);
        foreach (var solid in Solids)
            solid.Submit(solver, crowding);
        foreach (var body in Bodies)
            body.Advance();
        if (Solids.Count > 0)
            solver.Step(GameClock.FixedDelta);
        foreach (var solid in Solids)
            solid.CollectResult();
        foreach (var body in Bodies)
            body.FinishStep();
        Triggers.Step();
    }

    /// <param name="share">How much of the next step's time has passed.</param>
    public void Interpolate(float share)
    {
        foreach (var body in Bodies)
            body.Interpolate(share);
    }
}
