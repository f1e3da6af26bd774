/*
 * Turns the chosen weapon into one of four projectiles and supplies each with its numbers. Equip
 * reads the values for the levels, TakeAim stores where the target stands, NewProjectile builds
 * the kind that selectedWeaponIndex picks, and Throw corrects the aim and launches the projectile
 * by its type. The aim fields carry state from TakeAim to Throw, so the aim has to be taken before
 * the throw.
 */
namespace Brackenmoor.Game.Units;

/// <summary>Throws axes through several troops at once. His kinds: plain, a boomerang, one that seeks, and one that sticks.</summary>
public sealed class ThrowingAxeMan(int weaponIndex)
    : PlayerCharacterThrowerBase<SpinningProjectile>(CardIds.ThrowingAxeMan, weaponIndex, "battle/axe_throw")
{
    /// <summary>World units a second.</summary>
    const float axeSpeed = 14;

    const float axePushForce = 14;

    /// <summary>Turns a second.</summary>
    float boomerangSpeed;

    /// <summary>
    /// How many different targets one throw may hit. It grows out of the hero's level, cLevel, and
    /// not the weapon's.
    /// </summary>
    int maxHitCount;
    float slowChance;
    float slowAmount;
    float slowDuration;
    float bleedingChance;
    float bleedingDuration;
    Vector2 currentArrowTargetDir;
    Vector2 currentBoomerangTargetPos;

    /// <summary>
    /// The index picks the projectile, while Equip fills its numbers by the type of the rules. Both
    /// have to point at the same weapon, or the boomerang would be thrown with a speed of zero.
    /// </summary>
    bool boomerangEnabled => selectedWeaponIndex == 1;
    bool autoAimEnabled => selectedWeaponIndex == 2;
    bool bleedingEnabled => selectedWeaponIndex == 3;

    protected override void Equip()
    {
        maxHitCount = HeroRules.throwingAxeManRules.passiveMaxHitCount[cLevel];
        switch (WeaponRules[weaponCardId])
        {
            case ThrowingAxeManW1Rules boomerang:
                slowChance = boomerang.slowChance[wLevel];
                (slowAmount, slowDuration) = (boomerang.slowAmount[wLevel], boomerang.slowDuration[wLevel]);
                // Before the squad's bonuses, which don't hurry the boomerang.
                boomerangSpeed = MathF.Max(1, attackSpeed);
                break;
            case ThrowingAxeManW3Rules barbed:
                (bleedingChance, bleedingDuration) = (barbed.bleedingChance[wLevel], barbed.bleedingDuration[wLevel]);
                break;
        }
    }

    protected override void TakeAim(IDamageTaker target)
    {
        currentBoomerangTargetPos = target.prolectileTargetPos;
        // Aims one unit above the straight line: a target 3 units to the right gives (3, 1).
        // CorrectAim replaces this with the exact direction if the target still exists, but for
        // the boomerang the raised one stands.
        currentArrowTargetDir = target.prolectileTargetPos - prolectileTargetPos + Vector2.UnitY;
    }

    protected override SpinningProjectile NewProjectile()
    {
        var (held, inFlight) = (WeaponSprite(), WeaponSprite("_spin"));
        return bleedingEnabled ? new ThrowingAxeBleeding(held, inFlight, WeaponSprite("_stuck"))
            : autoAimEnabled ? new ThrowingAxeAutoAim(held, inFlight)
            : boomerangEnabled ? new ThrowingBoomerang(held, inFlight)
            : new ThrowingAxe(held, inFlight);
    }

    protected override void Throw(SpinningProjectile projectile, int atk_id)
    {
        CorrectAim();
        // The same field of the Shot holds turns a second for the boomerang and world units a
        // second for the axes.
        var speed = boomerangEnabled ? boomerangSpeed : axeSpeed;
        var shot = new Shot(attackDamage, isCrit: false, speed, attackRange, currentArrowTargetDir, this, atk_id);
        var thrown = new AxeThrow(shot, axePushForce, maxHitCount);
        switch (projectile)
        {
            case ThrowingBoomerang boomerang:
                boomerang.Shoot(thrown, currentBoomerangTargetPos, slowChance, slowAmount, slowDuration);
                break;
            case ThrowingAxeAutoAim axe:
                axe.Shoot(thrown, allEnemies);
                break;
            case ThrowingAxeBleeding axe:
                // Hooked up before the axe is thrown, so that its bleed damage is tallied under
                // its own source from the start.
                TallyFrom(axe.bleedDamageDealtEvent, DamageSource.bleed);
                axe.Shoot(thrown, bleedingChance, bleedingDuration);
                break;
            case ThrowingAxe axe:
                axe.Shoot(thrown);
                break;
        }
    }

    /// <summary>An axe goes where its target is by now. The boomerang keeps its direction, and only fits its circle.</summary>
    void CorrectAim()
    {
        // With the target gone, the aim from TakeAim stands.
        if (!currentArrowAimTarget.Exists())
            return;
        if (boomerangEnabled)
            currentBoomerangTargetPos = currentArrowAimTarget.prolectileTargetPos;
        else
            currentArrowTargetDir = currentArrowAimTarget.prolectileTargetPos - prolectileTargetPos;
    }
}
