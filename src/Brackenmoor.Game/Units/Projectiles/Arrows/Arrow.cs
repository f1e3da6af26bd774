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

    // It flies a unit above the ground, and sorts by the ground below it.
    protected override void OnLateFrame() => Node.Depth = IsFlying ? Node.Position.Y - 1 : 0;

    protected sealed override void OnHit(IDamageTaker target) => Hit(target, shot.damage);

    protected virtual void Hit(IDamageTaker target, int damage) => Strike(target, damage, isWeaponActive: false);

    protected void Strike(IDamageTaker target, int damage, bool isWeaponActive)
    {
        GamePlayVerifier.AppliedAttack(
            shot.player.cardId,
            (IGamePlayOpponent)target,
            shot.atk_id,
            damage,
            shot.isCrit,
            shot.randomIndex,
            isWeaponActive
        );
        Wound(target, damage, shot.isCrit || isWeaponActive, shot.player);
    }
}
