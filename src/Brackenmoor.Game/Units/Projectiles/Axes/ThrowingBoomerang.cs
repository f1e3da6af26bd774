/*
 * Steers its node around a circle by angle: Shoot sets the radius and first angle, then OnFrame
 * advances the angle and places the node until a timer destroys it after one turn. While the
 * thrower exists, the circle's near point follows him. Hits go through Meet, which adds a chance
 * to slow a troop.
 */
namespace Brackenmoor.Game.Units;

/// <summary>Flies one circle, from its thrower past the target and back, and may slow the troops that it hits.</summary>
public sealed class ThrowingBoomerang(Sprite held, Sprite inFlight) : SpinningProjectile(held, inFlight), IHasGizmos
{
    float slowChance;
    float slowAmount;
    float slowDuration;
    Vector2 startPos;
    float radius;

    /// <summary>Degrees, around the circle's middle.</summary>
    float angle;

    /// <summary>The circle travels with him, and stays where he falls.</summary>
    IAimTarget sender => Shot.player;

    bool shooted => IsFlying;

    /// <summary>
    /// With a target 6 units away the radius is 3, so the middle lies 3 units along the throw and
    /// the far point 6.
    /// </summary>
    Vector2 Center => startPos + Shot.dirVec.Normalized() * radius;

    public ThrowingBoomerang Shoot(
        AxeThrow thrown,
        Vector2 target,
        float slowChance,
        float slowAmount,
        float slowDuration
    )
    {
        (this.slowChance, this.slowAmount, this.slowDuration) = (slowChance, slowAmount, slowDuration);
        Release(thrown);
        startPos = sender.prolectileTargetPos;
        (angle, radius) = ((-Shot.dirVec).Angle(), Vector2.Distance(target, startPos) / 2);
        // Shot.speed counts turns a second here: 0.5 gives 180 degrees a second in OnFrame and 2
        // seconds of life, which makes one whole circle.
        this.WaitAndDo(1 / Shot.speed, Node.Destroy);
        return this;
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        gizmos.Ellipse(startPos, new(0.1f), Color.White);
        gizmos.Ellipse(Center, new(radius), Color.White);
    }

    protected override void OnFrame()
    {
        if (!shooted)
            return;
        if (sender.Exists)
            startPos = sender.prolectileTargetPos;
        angle += Shot.speed * 360 * GameClock.Delta;
        Node.Position = Center + Vector2Extensions.DegreeToVector2(angle) * radius;
        Node.Rotation = (Node.Position - startPos).Angle();
    }

    protected override bool Meet(IDamageTaker target)
    {
        base.Meet(target);
        if (target is IEnemy troop && Dice.Value <= slowChance)
            troop.GetSlowed(slowAmount, slowDuration);
        return false;
    }
}
