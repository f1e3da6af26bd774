/*
 * Chooses, lands and answers blows according to the daggers in hand. Equip loads the leap and the
 * weapon's numbers; ChooseSpecial then decides before each attack whether to play the stab, whose
 * hit event calls ApplyBleedingAttackDamage. Bleeding depends on a charge that StartBleedCooldown
 * refills, critical stabs on a roll. The parrying daggers work in TakeDamage instead, where a
 * dodged blow is returned to its striker.
 */
namespace Brackenmoor.Game.Units;

/// <summary>Quick, and leaps on the troop that he is sent to. His daggers: plain, bleeding, parrying, and critical.</summary>
public sealed partial class Assassin : PlayerCharacterCloseCombatBase
{
    const int BleedingStabMult = 2;

    float bleedCooldown;
    float bleedDuration;
    /// <summary>
    /// Becomes true only when the cooldown's tween completes. Other daggers never start one, so for
    /// them it stays false.
    /// </summary>
    bool canApplyBleed;
    float dodgeChance;
    float criticalHitChance;
    float criticalDamageMult;

    bool bleedEnabled => selectedWeaponIndex == 1;
    bool dodgeEnabled => selectedWeaponIndex == 2;
    bool criticalHitEnabled => selectedWeaponIndex == 3;

    /// <summary>The hit event of both stabs.</summary>
    public void ApplyBleedingAttackDamage()
    {
        if (FindVictimOrMiss() is not IEnemy thingToAttack)
            return;
        PlaySound(stabAudio);
        if (bleedEnabled)
            StabToBleed(thingToAttack);
        else if (criticalHitEnabled)
            StabCritically(thingToAttack);
    }

    /// <summary>
    /// Returns true only if he was hurt; a refused or dodged blow gives false. The base method
    /// takes over without the parrying daggers, or when the attacker is null, gone or not an
    /// opponent that can be hurt.
    /// </summary>
    public override bool TakeDamage(int damage, DamageType damageType, IAimTarget? attacker)
    {
        if (!dodgeEnabled || attacker is not (IDamageTaker { Exists: true } striker and IGamePlayOpponent opponent))
            return base.TakeDamage(damage, damageType, attacker);
        if (RefusesDamage())
            return false;

        NoteStriker(attacker);
        // Read before TookDamage is reported, so that the roll and the report share one id.
        var roll = GamePlayVerifier.TookDamageEventId;
        var dodged = GamePlayVerifier.GetRandomValue(roll) <= dodgeChance;
        var isCrit = damageType == DamageType.critical;
        GamePlayVerifier.TookDamage(cardId, opponent, dodged ? 0 : damage, isCrit, roll, isWeaponActive: dodged);
        if (!dodged)
        {
            Suffer(damage, damageType);
            return true;
        }
        PlayDodgeFx(striker.closeCombatTargetPos);
        healthBarComponent.CustomText(Strings.cur["reflected"], Color.White, size: 1);
        GamePlayVerifier.AppliedAssassinW2Reflect(cardId, opponent, damage);
        // The striker gets the full damage back, as a normal hit even if the blow was critical.
        Hurt(striker, damage, DamageType.normal);
        Tally(damage, DamageSource.weaponSpecialHit);
        return false;
    }

    protected override void Equip()
    {
        base.Equip();
        EquipLeap(HeroRules.assassinRules);
        switch (WeaponRules[weaponCardId])
        {
            case AssassinW1Rules fang:
                (bleedCooldown, bleedDuration) = (fang.bleedCooldown[wLevel], fang.bleedDuration[wLevel]);
                (bleedGlowFrontRenderer, bleedGlowBackRenderer) = (AddGlow(Part.Weapon), AddGlow(Part.Offhand));
                // The daggers start uncharged, so the first bleeding stab has to wait for a whole
                // cooldown.
                StartBleedCooldown(bleedCooldown);
                break;
            case AssassinW2Rules parrying:
                dodgeChance = parrying.dodgeChance[wLevel];
                break;
            case AssassinW3Rules kris:
                criticalHitChance = kris.criticalChance[wLevel];
                criticalDamageMult = kris.criticalDamageMult[wLevel];
                break;
        }
    }

    protected override AnimationClip? ChooseSpecial(IEnemy enemy)
    {
        if (!canApplyBleed)
            return criticalHitEnabled && RollsWithin(criticalHitChance) ? AssassinClips.Stab : null;
        // The charge is spent on choosing the stab, so one that misses costs it as well.
        StartBleedCooldown(Shortened(bleedCooldown));
        return AssassinClips.Stab;
    }

    protected override void Hit(IDamageTaker target) => PlainHit(target, randomIndex: last_atk_id);

    void StartBleedCooldown(float seconds)
    {
        canApplyBleed = false;
        // One tween drives both the glow and the charge. Its easing keeps the blades nearly dark
        // until late: halfway through, the alpha is only about 0.03.
        Tween.Value(this, 0, 1, seconds, ShowBleedGlow).Ease(Ease.InExpo).OnComplete(() => canApplyBleed = true);
    }

    void StabToBleed(IEnemy enemy)
    {
        var damage = BleedingStabMult * attackDamage;
        BloodSpurt.PlayAt(enemy.prolectileTargetPos, (enemy.closeCombatTargetPos - Node.Position).Angle());
        Strike(enemy, damage, DamageType.normal, isWeaponActive: true);
        enemy.GetBleed(bleedDuration, cardId, last_atk_id);

        // The bleeding is counted in advance, together with the blow.
        Tally(damage + enemy.BleedOver(bleedDuration), DamageSource.bleed);
    }

    void StabCritically(IEnemy enemy)
    {
        // No roll here: ChooseSpecial made it before the clip started, so a stab that lands is
        // always critical.
        var damage = CritDamage(attackDamage, criticalDamageMult);
        Strike(enemy, damage, DamageType.critical, randomIndex: last_atk_id, isWeaponActive: true);
        Tally(damage, DamageSource.weaponSpecialHit);
    }
}
