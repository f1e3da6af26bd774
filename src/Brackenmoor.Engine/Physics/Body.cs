namespace Brackenmoor.Engine.Physics;

/// <summary>
/// Moves its node by a velocity, with a mass of 1 and without turning it. The node is shown between the last two fixed
/// steps, so that it moves smoothly at any frame rate. Code that moves the node takes the body along.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Halves the speed in each step: an impulse of 100 moves a body 4 units.</summary>
    public const float WalkerDamping = 50;

    /// <summary>Units a second. Damping alone would never quite reach 0.</summary>
    const float RestingSpeed = 1e-3f;

    Vector2 position;
    Vector2 previous;
    Vector2 shown;

    // What the node reported after it was last shown. Rounding in a parent's pose makes it differ from `shown`.
    Vector2 nodePosition;

    /// <summary>Where it is after the latest step; its node is up to a step behind.</summary>
    public Vector2 Position
    {
        get
        {
            FollowNode();
            return position;
        }
    }

    /// <summary>Units a second. With a <see cref="Solid"/>, it moves no faster than 100.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How fast it loses speed, per second. Set it to 0 for what flies.</summary>
    public float Damping { get; set; } = WalkerDamping;

    /// <summary>It keeps its velocity whatever pushes it. It still blocks others, and its triggers still meet.</summary>
    public bool IsKinematic { get; set; }

    protected internal override bool TakesFrames => false;

    public void AddImpulse(Vector2 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse;
    }

    /// <summary>Moves it at once, meeting nothing on the way.</summary>
    public void Teleport(Vector2 target)
    {
        Node.Position = position = previous = shown = target;
        nodePosition = Node.Position;
        Stage.Current.Physics.Triggers.RestartSweeps(this);
    }

    internal void Advance()
    {
        previous = Position;
        position += Velocity * GameClock.FixedDelta;
    }

    /// <summary>Takes the solver's result in place of the free move.</summary>
    internal void Correct(Vector2 solvedPosition, Vector2 solvedVelocity) =>
        (position, Velocity) = (solvedPosition, solvedVelocity);

    // Damping comes after the move, so a walker who tops up its speed before each step goes at exactly that speed.
    internal void FinishStep()
    {
        Show(position);
        if (IsKinematic)
            return;
        Velocity /= 1 + Damping * GameClock.FixedDelta;
        if (Velocity.LengthSquared() < RestingSpeed * RestingSpeed)
            Velocity = Vector2.Zero;
    }

    internal void Interpolate(float share)
    {
        FollowNode();
        Show(previous + (position - previous) * share);
    }

    protected override void OnEnable() => Stage.Current.Physics.Bodies.Add(this);

    protected override void OnDisable()
    {
        previous = position;
        Stage.Current.Physics.Bodies.Remove(this);
    }

    // A body at rest leaves its node alone, so it can ride in a hand or stick in a troop.
    void Show(Vector2 point)
    {
        if (point == shown)
            return;
        Node.Position = shown = point;
        nodePosition = Node.Position;
    }

    void FollowNode()
    {
        if (Node.Position != nodePosition)
            position = previous = shown = nodePosition = Node.Position;
    }
}
