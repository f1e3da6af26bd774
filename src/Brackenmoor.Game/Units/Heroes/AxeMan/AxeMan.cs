/*
 * Decides which blow the AxeMan strikes and what it does, by the axe he carries. Equip reads that
 * axe's rules and starts its charge: deaths fill the smash through SetKills, and time refills the
 * zap through zapBar. ChooseSpecial picks a clip for an attack, and Hit later tells from Special
 * whether to smash, zap or strike plainly. OnReady has to store his full health and speed before
 * TakeDamage can work out a new speed from them.
 */
namespace Brackenmoor.Game.Units;

/// <summary>Swings faster the more he is hurt. His axes: plain, life-stealing, a smash charged by deaths, and chain lightning.</summary>
public sealed partial class AxeMan(int weaponIndex) : PlayerCharacterCloseCombatBase(CardIds.AxeMan, weaponIndex)
{
    /// <summary>
    /// The share of speed added as health nears zero: 0.5 means up to one and a half times the
    /// base.
    /// </summary>
    float passiveMaxAttackSpeedMult;

    /// <summary>At full health.</summary>
    float baseAttackSpeed;

    /// <summary>With the squad's shield in it.</summary>
    int maxHp;

    int lifeStealHpAmount;
    int smashDamage;
    int enemyKillNeededForSmash;
    int currentKilledEnemyAmount;
    int zapDamage;
    int zapMaxEnemy;
    float zapCooldown;
    float zapMaxDistance;

    protected override bool TakesSubstitute => smashNextEnemy || zapNextEnemy;

    bool lifeStealEnabled => selectedWeaponIndex == 1;
    bool smashEnabled => selectedWeaponIndex == 2;
    bool zapEnabled => selectedWeaponIndex == 3;
    bool smashNextEnemy => Special == AxeManClips.Smash;
    bool zapNextEnemy => Special == AxeManClips.Zap;
    bool zapOnCooldown => !zapBar.IsReady;

    /// <summary>
    /// The base call comes first, so that the speed follows from the health left after this blow.
    /// With a bonus of 0.5 and 25 of 100 health, it is Lerp(1.5, 1, 0.25) = 1.375 times the base.
    /// The cast matters: whole-number division would give 0 for anything below full health.
    /// </summary>
    public override bool TakeDamage(int damage, DamageType damageType, IAimTarget? attacker)
    {
        var taken = base.TakeDamage(damage, damageType, attacker);
        attackSpeed = baseAttackSpeed * Maths.Lerp(1 + passiveMaxAttackSpeedMult, 1, (float)hp / maxHp);
        return taken;
    }

    protected override void Equip()
    {
        base.Equip();
        passiveMaxAttackSpeedMult = HeroRules.axeManRules.passiveMaxAttackSpeedMult[cLevel];
        // The plain axe matches no case and needs nothing more. The kind of rules found here has
        // to agree with selectedWeaponIndex, which the enabled flags test instead.
        switch (WeaponRules[weaponCardId])
        {
            case AxeManW1Rules leech:
                lifeStealHpAmount = leech.lifeSteal[wLevel];
                Node.Attach(healAudioSource);
                break;
            case AxeManW2Rules reaper:
                smashDamage = reaper.bigAttackDamage[wLevel];
                enemyKillNeededForSmash = reaper.enemyKillNeededForBigAttack[wLevel];
                ShowReaper();
                // Counts a death whoever caused it, as the handler doesn't ask for the killer.
                ServiceLocator.gamePlayerManager.enemyDiedEvent.Add(this, () => SetKills(currentKilledEnemyAmount + 1));
                break;
            case AxeManW3Rules storm:
                (zapDamage, zapMaxEnemy) = (storm.zapDamage[wLevel], storm.zapMaxEnemy[wLevel]);
                (zapCooldown, zapMaxDistance) = (storm.zapCooldown[wLevel], storm.zapMaxDistance[wLevel]);
                ShowStormAxe();
                // Starts on cooldown, so the first zap has to be waited for.
                zapBar.StartCooldown(zapCooldown, ShowZapCharge);
                break;
        }
    }

    protected override void OnReady() => (baseAttackSpeed, maxHp) = (attackSpeed, hp);

    /// <summary>
    /// Null means an ordinary attack. Nothing is spent here: Smash and Zap use up the charge when
    /// the blow lands, so a swing that never lands keeps it.
    /// </summary>
    protected override AnimationClip? ChooseSpecial(IEnemy enemy) =>
        smashEnabled && currentKilledEnemyAmount >= enemyKillNeededForSmash ? AxeManClips.Smash
        : zapEnabled && !zapOnCooldown ? AxeManClips.Zap
        : null;

    /// <summary>
    /// The order of the cases matters. Smash and Zap deal their own damage and return, so that no
    /// plain hit is added, while life stealing heals him and then goes on to the plain hit. A
    /// target that is not a troop gets the plain hit alone.
    /// </summary>
    protected override void Hit(IDamageTaker target)
    {
        switch (target)
        {
            case IEnemy enemy when smashNextEnemy:
                Smash(enemy);
                return;
            case IEnemy enemy when zapNextEnemy:
                Zap(enemy);
                return;
            case IEnemy when lifeStealEnabled:
                StealLife();
                break;
        }
        PlainHit(target);
    }

    void StealLife()
    {
        // Heals no further than full health without the shield: with maxHp 120, a shield of 20 and
        // 95 health there is room for 5, even if the axe would give 8.
        var heal = Math.Min(lifeStealHpAmount, maxHp - shield - hp);
        if (heal <= 0)
            return;
        hp += heal;
        healAudioSource.Play(healAudio, pitchChange: 0);
        Healing.PlayOn(Node, Vector2.UnitY);
        // Healing is announced through the damage event and told apart by its type. The amount is
        // what he really gained.
        takeDamageEvent.Raise(heal, DamageType.heal);
    }

    void SetKills(int count)
    {
        // Deaths beyond the need are not saved up: with 5 needed, a sixth leaves the count at 5.
        currentKilledEnemyAmount = Math.Min(count, enemyKillNeededForSmash);
        smashBar.ShowCharge(currentKilledEnemyAmount, enemyKillNeededForSmash);
        weaponGlowFillRenderer?.Alpha = smashBar.value;
    }

    void Smash(IEnemy enemy)
    {
        // First, so that a death by this blow counts towards the next.
        SetKills(0);
        bloodSplashVFX.PlayAt(enemy.closeCombatTargetPos);
        PlaySpecialSound(smashAudio);
        Tally(smashDamage, DamageSource.weaponSpecialHit);
        Strike(enemy, CritDamage(smashDamage, 1), DamageType.critical, isWeaponActive: true);
    }

    void Zap(IEnemy first)
    {
        GamePlayVerifier.CustomEvent(cardId, GamePlayEventType.axeManW3ZapStart);
        PlaySpecialSound(zapAudio);
        // The whole chain is chosen before anyone is hurt, so deaths along the way can't change
        // who is in it.
        var chain = ChainFrom(first);
        ShowLightning(chain);
        foreach (var enemy in chain)
        {
            // An earlier link may have been marked to explode, and have taken this one with it.
            if (!enemy.Exists)
                continue;
            Tally(zapDamage, DamageSource.weaponSpecialHit);
            GamePlayVerifier.AppliedCustomDamage(
                cardId,
                enemy,
                last_atk_id,
                zapDamage,
                GamePlayDamageEventType.axeManW3Zap
            );
            enemy.TakeDamage(zapDamage, DamageType.zap, this);
        }
        zapBar.StartCooldown(Shortened(zapCooldown), ShowZapCharge);
    }

    /// <summary>The next link is the troop nearest to the last one, if it is near enough to any.</summary>
    List<IEnemy> ChainFrom(IEnemy first)
    {
        List<IEnemy> chain = [first];
        // Only the troop nearest to the last link is tried, and the chain ends if it fails. It may
        // be near any link, not just the last: with a limit of 5 and links at x = 0 and 3, a troop
        // at -4 is 7 from the last but 4 from the first, so it joins. A distance equal to the
        // limit is too far.
        while (
            chain.Count < zapMaxEnemy
            && chain[^1].FindClosestAimTarget(allEnemies, chain) is { Exists: true } next
            && chain.Exists(link => Vector2.Distance(link.rb.Position, next.rb.Position) < zapMaxDistance)
        )
            chain.Add(next);
        return chain;
    }
}
