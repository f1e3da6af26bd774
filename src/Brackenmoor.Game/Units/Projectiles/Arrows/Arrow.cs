/*
 * Keeps the Shot it was given until something is struck. A contact runs OnHit, then the
 * overridable Hit, and ends in Strike, which logs the blow and deals the damage. Kinds with a
 * special of their own override Hit.
 */
namespace Brackenmoor.Game.Units;

/// <summary>A hero's arrow, whose hit goes into the battle's log.</summary>
public class Arrow(Sprite picture, Color trailColor) : ArrowBase(TriggerLayers.HeroArrow, picture, trailColor)
{
    Shot shot;

    public Arrow Shoot(Shot shot)
    {
        this.shot = shot;
        Launch(shot.dirVec, shot.speed, shot.range);
        return this;
    }

    protected override void OnLateFrame() => SortByGround(IsFlying);

    protected sealed override void OnHit(IDamageTaker target) => Hit(target, shot.damage);

    protected virtual void Hit(IDamageTaker target, int damage) => Strike(target, damage, isWeaponActive: false);

    protected void Strike(IDamageTaker target, int damage, bool isWeaponActive)
    {
        shot.LogHit(target, damage, isWeaponActive);
        // A weapon's special counts as critical even if the shot itself was not.
        Wound(target, damage, shot.isCrit || isWeaponActive, shot.player);
    }
}
