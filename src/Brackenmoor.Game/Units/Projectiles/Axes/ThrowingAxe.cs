namespace Brackenmoor.Game.Units;

/// <summary>An axe that flies straight until its range or its hits are used up.</summary>
public class ThrowingAxe : SpinningProjectile
{
    Routine? endOfRange;

    public ThrowingAxe(Sprite held, Sprite inFlight)
        : base(held, inFlight) => Node.Attach(rb);

    protected Body rb { get; } = new() { Damping = 0 };

    public ThrowingAxe Shoot(AxeThrow thrown)
    {
        Release(thrown);
        HeadFor(Shot.dirVec);
        return this;
    }

    /// <summary>Its range counts from here.</summary>
    protected void HeadFor(Vector2 direction)
    {
        rb.Velocity = direction.Normalized() * Shot.speed;
        LiveFor(Shot.range / Shot.speed);
    }

    protected void LiveFor(float seconds)
    {
        endOfRange?.Stop();
        endOfRange = this.WaitAndDo(seconds, Node.Destroy);
    }
}
