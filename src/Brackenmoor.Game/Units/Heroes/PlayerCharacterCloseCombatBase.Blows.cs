namespace Brackenmoor.Game.Units;

// How an attack is chosen, whom it lands on, and how the hit is reported.
public abstract partial class PlayerCharacterCloseCombatBase
{
    /// <summary>How many times its range a blow that is already under way can reach.</summary>
    const float ReachFactor = 2;

    /// <summary>Degrees by which a swoosh may tilt towards a target above or below.</summary>
    const float SteepestSwoosh = 40;

    /// <summary>World units by which a troop may stand nearer the viewer and still be drawn behind the hero's weapon.</summary>
    const float UpstageDepth = 0.6f;

    static readonly Vector2 Shoulder = new(0.2f, 0.95f);

    /// <summary>The log's id of the attack under way, which also picks its random number.</summary>
    public int last_atk_id { get; private set; } = -1;

    protected IDamageTaker? enemyToAttack { get; private set; }

    /// <summary>The clip of the last attack if that was a special, or else null.</summary>
    protected AnimationClip? Special { get; private set; }

    /// <summary>Whether the attack under way turns on another troop when its own is gone.</summary>
    protected virtual bool TakesSubstitute => false;

    protected abstract Sound hitAudio { get; }

    protected abstract Sound missAudio { get; }

    /// <summary>The hit event of the plain attack, and of most specials.</summary>
    public void ApplyAttackDamage()
    {
        if (FindVictimOrMiss() is { } victim)
            Hit(victim);
    }

    /// <summary>Shows where the weapon cuts through the air.</summary>
    public void ShowSwoosh(Effect swoosh)
    {
        var aim = enemyToAttack.Exists() ? enemyToAttack.closeCombatTargetPos - Node.Position : Vector2.UnitX;

        swoosh.PlayOn(bodySortingGroup, Shoulder, Math.Clamp(aim.Elevation(), -SteepestSwoosh, SteepestSwoosh));
    }

    /// <summary>A cooldown, less the SwordMan's squad bonus.</summary>
    protected static float Shortened(float cooldown) =>
        cooldown * (1 - SquadBonus.Of(CardIds.SwordMan, HeroRules.swordManRules.squadBonusCooldownReductionPerc));

    protected override void Equip() => Figure.Hold(WeaponSprite());

    protected sealed override void BeginAttack(IDamageTaker target)
    {
        (enemyToAttack, last_atk_id) = (target, GamePlayVerifier.StartAttack(cardId));
        Special = target is IEnemy enemy ? ChooseSpecial(enemy) : null;
        if (Special is null)
            PlayPlainAttack();
        else
            anim.Play(Special);
    }

    protected sealed override void FaceAttackTarget()
    {
        if (enemyToAttack.Exists())
            SetSpriteDirection(enemyToAttack.closeCombatTargetPos);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var ahead =
            enemyToAttack is IEnemy { Exists: true } troop && IsInReach(troop)
                ? Node.Position.Y - troop.Node.Position.Y
                : -1;
        DrawDepth.offset = ahead is >= 0 and < UpstageDepth ? -ahead - 0.01f : 0;
    }

    /// <summary>Starts a special if one applies, and returns its clip. Structures only ever get the plain attack.</summary>
    protected virtual AnimationClip? ChooseSpecial(IEnemy enemy) => null;

    /// <summary>The attack lands on a target that exists.</summary>
    protected abstract void Hit(IDamageTaker target);

    /// <summary>Rolls the present attack's own random number.</summary>
    protected bool RollsWithin(float chance) => GamePlayVerifier.GetRandomValue(last_atk_id) <= chance;

    protected bool IsInReach(IEnemy enemy) =>
        enemy.closeCombatTargetPos.IsInRangeOf(Node.Position, attackRange * ReachFactor);

    protected IDamageTaker? FindVictimOrMiss()
    {
        if (!enemyToAttack.Exists() && TakesSubstitute && NearestEnemy() is { Exists: true } other && IsInReach(other))
            enemyToAttack = other;
        if (enemyToAttack.Exists())
            return enemyToAttack;
        PlaySound(missAudio);
        return null;
    }

    protected void PlainHit(IDamageTaker target, int randomIndex = GamePlayVerifier.NoRoll, bool isWeaponActive = false)
    {
        Tally(attackDamage, DamageSource.normalHit);
        Strike(target, attackDamage, DamageType.normal, randomIndex, isWeaponActive);
        PlaySound(hitAudio);
    }

    /// <summary>Logs a blow of the attack under way, then deals it. The tally is the caller's: specials count in their own ways.</summary>
    protected void Strike(
        IDamageTaker target,
        int damage,
        DamageType damageType,
        int randomIndex = GamePlayVerifier.NoRoll,
        bool isWeaponActive = false
    )
    {
        var opponent = (IGamePlayOpponent)target;
        GamePlayVerifier.AppliedAttack(cardId, opponent, last_atk_id, damage, false, randomIndex, isWeaponActive);
        Hurt(target, damage, damageType);
    }

    /// <summary>Deals damage that has been logged, with a flash where it lands.</summary>
    protected void Hurt(IDamageTaker target, int damage, DamageType damageType)
    {
        var place = target is IStructure ? RangePointOf(target) + Vector2.UnitY : target.prolectileTargetPos;
        (damageType == DamageType.critical ? HitEffects.Critical : HitEffects.Plain).PlayAt(place);
        target.TakeDamage(damage, damageType, this);
    }

    /// <summary>Plays at its true pitch, which marks a special out from the plain blows.</summary>
    protected void PlaySpecialSound(Sound clip) => audioSource.Play(clip, pitchChange: 0);

    /// <summary>Plays over whatever else is sounding.</summary>
    protected void PlayWindUp(Sound clip, float volume = 1)
    {
        audioSource.Pitch = 1;
        audioSource.PlayOneShotAtVolume(clip, volume);
    }

    /// <summary>Lays a glow, unlit as yet, over the weapon in a hand.</summary>
    protected SpriteView AddGlow(Part hand = Part.Weapon, string suffix = "_glow") =>
        Rig.Overlay(hand, new SpriteView(WeaponSprite(suffix)) { Alpha = 0 });
}
