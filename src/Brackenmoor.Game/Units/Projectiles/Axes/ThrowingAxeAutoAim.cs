namespace Brackenmoor.Game.Units;

/// <summary>An axe that turns, after every hit, to the nearest troop that it has not hit yet.</summary>
public sealed class ThrowingAxeAutoAim(Sprite held, Sprite inFlight) : ThrowingAxe(held, inFlight)
{
    List<IEnemy> allEnemies = [];

    protected override Vector2 Heading => rb.Velocity;

    public ThrowingAxeAutoAim Shoot(AxeThrow thrown, List<IEnemy> allEnemies)
    {
        this.allEnemies = allEnemies;
        Shoot(thrown);
        return this;
    }

    protected override void AfterHit()
    {
        if (rb.Position.FindClosestAimTarget(allEnemies, targetsHit) is { Exists: true } next)
            HeadFor(next.prolectileTargetPos - rb.Position);
    }
}
