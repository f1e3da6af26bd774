/*
 * Works out the HammerMan's blows: extra damage to buildings, and the stun, quake or execution of
 * his hammer. Equip loads the hammer's rules, and ChooseSpecial picks the clip, with null for an
 * ordinary attack. Ordinary blows and executions arrive in Hit, which stuns or adds to the quake's
 * charge before it deals the damage. The quake goes another way: its clip has no usual hit event
 * and calls ApplyBigAttackDamage itself, so a quake doesn't charge the next one.
 */
namespace Brackenmoor.Game.Units;

/// <summary>Hits buildings hardest. His hammers: plain, stunning, a quake charged by hits, and one that may kill outright.</summary>
public sealed partial class HammerMan(int weaponIndex) : PlayerCharacterCloseCombatBase(CardIds.HammerMan, weaponIndex)
{
    /// <summary>World units short of its target that the quake lands, so that the target too is thrown back.</summary>
    const float QuakeLead = 0.1f;

    float structureDamageMult;
    float stunCooldown;
    float stunDuration;

    /// <summary>Hits for each quake.</summary>
    int bigAttackRatio;

    int bigAttackDamage;
    float bigAttackPower;
    float bigAttackRange;
    int currentAttackCount;
    Vector2 bigAttackTargetPos;
    /// <summary>
    /// The chance of an execution at full health; smashChanceMax is what it nears as the troop's
    /// health runs out.
    /// </summary>
    float smashChanceMin;
    float smashChanceMax;

    bool stunEnabled => selectedWeaponIndex == 1;
    bool bigAttackEnabled => selectedWeaponIndex == 2;
    bool smashEnabled => selectedWeaponIndex == 3;
    bool stunOnCooldown => !stunBar.IsReady;
    bool smashNextEnemy => Special == HammerManClips.Smash;

    public void ApplyBigAttackDamage()
    {
        // Read again at the moment of impact, since the indicator may have moved since
        // ChooseSpecial placed it.
        bigAttackTargetPos = bigAttackIndicator.Position;
        var damage = CritDamage(bigAttackDamage, 1);
        foreach (var enemy in allEnemies.LivingFromLast())
        {
            // The push is asked for before the range test and is given the range itself, while the
            // damage below depends on that test.
            enemy.rb.AddExplosionForce(bigAttackPower, bigAttackTargetPos, bigAttackRange, Constants.widthHeightRatio);
            if (!enemy.closeCombatTargetPos.IsInRangeOf(bigAttackTargetPos, bigAttackRange))
                continue;
            GamePlayVerifier.AppliedCustomDamage(
                cardId,
                enemy,
                last_atk_id,
                damage,
                GamePlayDamageEventType.hammerManW2BigHit
            );
            Hurt(enemy, damage, DamageType.critical);
            Tally(bigAttackDamage, DamageSource.weaponSpecialHit);
        }
    }

    public override void DrawGizmos(Gizmos gizmos)
    {
        base.DrawGizmos(gizmos);
        gizmos.DrawRange(bigAttackIndicator.Position, bigAttackRange, new Color(1, 0, 0));
    }

    protected override void Equip()
    {
        base.Equip();
        // Added for every hammer, not just the quake's, because DrawGizmos reads its position
        // whichever he holds.
        Node.Add(bigAttackIndicator);
        structureDamageMult = HeroRules.hammerManRules.passiveStructureDamageMult[cLevel];
        switch (WeaponRules[weaponCardId])
        {
            case HammerManW1Rules bell:
                (stunCooldown, stunDuration) = (Shortened(bell.stunCooldown[wLevel]), bell.stunDuration[wLevel]);
                ShowAbilityBar(stunBar);
                // Starts full, so that his first hit on a troop stuns.
                stunBar.Fill();
                break;
            case HammerManW2Rules maul:
                (bigAttackRatio, bigAttackDamage) = (maul.bigAttackRatio[wLevel], maul.bigAttackDamage[wLevel]);
                (bigAttackPower, bigAttackRange) = (maul.bigAttackPushPower[wLevel], maul.bigAttackRange[wLevel]);
                ShowAbilityBar(bigHitBar);
                break;
            case HammerManW3Rules doom:
                (smashChanceMin, smashChanceMax) = (doom.smashChanceMin[wLevel], doom.smashChanceMax[wLevel]);
                break;
        }
    }

    /// <summary>
    /// A full quake goes first. Otherwise the execution is rolled for, and only with the hammer
    /// that has one, so the others never roll.
    /// </summary>
    protected override AnimationClip? ChooseSpecial(IEnemy enemy)
    {
        if (!bigAttackEnabled || currentAttackCount < bigAttackRatio)
            return smashEnabled && RollsExecution(enemy) ? HammerManClips.Smash : null;
        // Spent as soon as the quake is chosen, so one that is cut short still costs the charge.
        SetCharge(0);
        var target = enemy.closeCombatTargetPos;
        // Moved from the target towards him, which gives the push a direction away from him. With
        // the target at x = 5 and him at x = 3, the quake lands at 4.9. Right on the target, there
        // would be no such direction.
        bigAttackIndicator.Position = bigAttackTargetPos = target + (Node.Position - target).Normalized() * QuakeLead;
        return HammerManClips.BigAttack;
    }

    protected override void Hit(IDamageTaker target)
    {
        // The stun comes before the damage and is kept for troops, so hitting a building doesn't
        // use it up. The quake's charge grows with a hit on either.
        if (stunEnabled && !stunOnCooldown && target is IEnemy stunned)
            Stun(stunned);
        else if (bigAttackEnabled)
            SetCharge(currentAttackCount + 1);

        if (target is not IEnemy enemy)
            Batter(target);
        else if (smashNextEnemy)
            Execute(enemy);
        else
            PlainHit(enemy, randomIndex: last_atk_id);
    }

    /// <summary>Likelier the more the troop is hurt, but never spent on one that a plain hit would kill.</summary>
    bool RollsExecution(IEnemy enemy)
    {
        // With chances of 0.1 and 0.5, a troop at a quarter of its health gives Lerp(0.5, 0.1,
        // 0.25) = 0.4.
        var chance = Maths.Lerp(smashChanceMax, smashChanceMin, (float)enemy.hp / enemy.maxHp);
        TarvoDebug.Log(FormattableString.Invariant($"SmashChance: {chance}"));
        // A troop whose health just equals his damage is left to the plain hit.
        return RollsWithin(chance) && enemy.hp > attackDamage;
    }

    void SetCharge(int hits)
    {
        // Capped at the ratio, so hits beyond a full bar are not carried over to the next quake.
        currentAttackCount = Math.Min(hits, bigAttackRatio);
        bigHitBar.ShowCharge(currentAttackCount, bigAttackRatio);
    }

    void Stun(IEnemy enemy)
    {
        stunBar.StartCooldown(stunCooldown);
        StunEffects.Ring.PlayAt(enemy.prolectileTargetPos);
        enemy.GetStunned(stunDuration);
    }

    void Batter(IDamageTaker structure)
    {
        PlaySound(hitAudio);
        // The passive's multiplier comes in here, and so touches only targets that are not troops.
        var damage = CritDamage(attackDamage, structureDamageMult);
        Tally(damage, DamageSource.criticalHit);
        Strike(structure, damage, DamageType.critical);
    }

    void Execute(IEnemy enemy)
    {
        PlaySpecialSound(smashAudio);
        // Tallied before the strike, which would lower the health that is read here. The blow
        // itself carries all the health the troop has left.
        Tally(enemy.hp, DamageSource.weaponSpecialHit);
        Strike(enemy, enemy.hp, DamageType.normal, randomIndex: last_atk_id, isWeaponActive: true);
    }
}
