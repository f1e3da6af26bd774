/*
 * Settles what blows do to this hero and what his own blows do. Equip loads the numbers of the
 * weapon he holds, while the selected index decides which ability is open to him. A blow taken
 * goes through TakeDamage, which may then charge the push or reflect damage. An attack goes from
 * ChooseSpecial, as it begins, to Hit, as it lands, and the inherited Special carries the choice
 * between them.
 */
namespace Brackenmoor.Game.Units;

/// <summary>Takes less from every blow. His shields: plain, reflecting, a stunning bash, and a push charged by blows taken.</summary>
public sealed partial class ShieldMan(int weaponIndex) : PlayerCharacterCloseCombatBase(CardIds.ShieldMan, weaponIndex)
{
    float passiveDamageReductionPerc;
    float damageReflectPercent;
    int stunDamage;
    float stunChance;
    float stunDuration;
    int takeDamageReqForPush;
    int pushDamage;
    float pushPower;

    /// <summary>Blows survived since the last push.</summary>
    int currentTakeDamageAmount;

    /// <summary>
    /// The charge is spent only when a push lands, so a Smash whose troop is gone may turn on
    /// another in reach. If there is none, the charge is kept for the next attack on a troop.
    /// </summary>
    protected override bool TakesSubstitute => pushNextEnemy;

    bool damageReflectEnabled => selectedWeaponIndex == 1;
    bool stunEnabled => selectedWeaponIndex == 2;
    bool pushEnabled => selectedWeaponIndex == 3;
    bool stunNextEnemy => Special == ShieldManClips.ShieldAttack;
    bool pushNextEnemy => Special == ShieldManClips.Smash;

    public override bool TakeDamage(int damage, DamageType damageType, IAimTarget? attacker)
    {
        // Rounded down, so a small blow can shrink to 0 and still count towards the push. With a
        // reduction of 0.25, a blow of 50 costs 37; a reflect share of 0.5 then returns 18, since
        // it is taken from the reduced figure.
        var reduced = Maths.FloorToInt((1 - passiveDamageReductionPerc) * damage);
        if (!base.TakeDamage(reduced, damageType, attacker))
            return false;
        // The blow may have killed him, and a fallen hero neither charges nor reflects.
        if (hp > 0 && pushEnabled)
            SetCharge(currentTakeDamageAmount + 1);
        else if (hp > 0 && damageReflectEnabled && attacker is IEnemy { Exists: true } enemy)
            Reflect(enemy, Maths.FloorToInt(damageReflectPercent * reduced));
        return true;
    }

    protected override void Equip()
    {
        base.Equip();
        passiveDamageReductionPerc = HeroRules.shieldManRules.passiveDamageReductionPerc[cLevel];
        // Only the held weapon's numbers are read; the others stay 0, and the index checks keep
        // them out of use.
        switch (WeaponRules[weaponCardId])
        {
            case ShieldManW1Rules mirror:
                damageReflectPercent = mirror.damageReflectPercent[wLevel];
                break;
            case ShieldManW2Rules ram:
                stunDamage = ram.stunDamage[wLevel];
                (stunChance, stunDuration) = (ram.stunChance[wLevel], ram.stunDuration[wLevel]);
                break;
            case ShieldManW3Rules tower:
                takeDamageReqForPush = tower.takeDamageReqForPush[wLevel];
                (pushDamage, pushPower) = (tower.pushDamage[wLevel], tower.pushPower[wLevel]);
                ShowAbilityBar(pushBar);
                break;
        }
    }

    protected override AnimationClip? ChooseSpecial(IEnemy enemy)
    {
        // The roll belongs to last_atk_id, which BeginAttack sets before it calls this.
        if (!pushEnabled || currentTakeDamageAmount < takeDamageReqForPush)
            return stunEnabled && RollsWithin(stunChance) ? ShieldManClips.ShieldAttack : null;
        PlayWindUp(smashStartAudio);
        return ShieldManClips.Smash;
    }

    protected override void Hit(IDamageTaker target)
    {
        switch (target)
        {
            case IEnemy enemy when stunNextEnemy:
                Bash(enemy);
                break;
            case IEnemy enemy when pushNextEnemy:
                Push(enemy);
                break;
            default:
                Strike(target, attackDamage, DamageType.normal);
                Tally(attackDamage, DamageSource.weaponSpecialHit);
                PlaySound(hitAudio);
                break;
        }
    }

    void SetCharge(int blows)
    {
        // Blows beyond the requirement are not saved up for a second push.
        currentTakeDamageAmount = Math.Min(blows, takeDamageReqForPush);
        pushBar.ShowCharge(currentTakeDamageAmount, takeDamageReqForPush);
    }

    void Reflect(IEnemy enemy, int damage)
    {
        Glint.PlayOn(Rig[Part.Weapon]);
        Tally(damage, DamageSource.weaponSpecialHit);
        // Logged by its own call, not through Strike, which would book it under the id of his
        // latest attack.
        GamePlayVerifier.AppliedShieldManW1Reflect(cardId, enemy, damage);
        Hurt(enemy, damage, DamageType.normal);
    }

    void Bash(IEnemy enemy)
    {
        PlaySpecialSound(hitAudio);
        Tally(stunDamage, DamageSource.weaponSpecialHit);
        StunEffects.Ring.PlayAt(enemy.prolectileTargetPos);
        enemy.GetStunned(stunDuration);
        // The multiplier of 1 leaves only the Assassin's bonus: at 0.5, 40 becomes 60. The roll's
        // index is logged because chance chose this blow; Push, chosen by charge, passes none.
        Strike(enemy, CritDamage(stunDamage, 1), DamageType.critical, randomIndex: last_atk_id, isWeaponActive: true);
    }

    void Push(IEnemy enemy)
    {
        PlaySpecialSound(smashAudio);
        Tally(pushDamage, DamageSource.weaponSpecialHit);
        // Normalized, so the distance to the troop does not change the strength of the push.
        var direction = (enemy.rb.Position - rb.Position).Normalized();
        enemy.rb.AddImpulse(direction * pushPower);
        ShowPush(direction);
        Strike(enemy, CritDamage(pushDamage, 1), DamageType.critical, isWeaponActive: true);
        SetCharge(0);
    }
}
