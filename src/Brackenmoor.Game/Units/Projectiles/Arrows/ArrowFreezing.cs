/*
 * Stores its chance and duration, launches as a plain arrow, and rolls once in Hit, before the
 * damage is dealt.
 */
namespace Brackenmoor.Game.Units;

/// <summary>An arrow that may freeze the troop that it hits.</summary>
public sealed class ArrowFreezing(Sprite picture) : Arrow(picture, Palette.Blue)
{
    float freezeChance;
    float freezeDuration;

    public ArrowFreezing Shoot(Shot shot, float freezeChance, float freezeDuration)
    {
        (this.freezeChance, this.freezeDuration) = (freezeChance, freezeDuration);
        Shoot(shot);
        return this;
    }

    protected override void Hit(IDamageTaker target, int damage)
    {
        // With a chance of 0.25, a roll of 0.2 freezes and one of 0.3 does not.
        if (target is IEnemy enemy && Dice.Value <= freezeChance)
            enemy.GetFrozen(freezeDuration);
        base.Hit(target, damage);
    }
}
