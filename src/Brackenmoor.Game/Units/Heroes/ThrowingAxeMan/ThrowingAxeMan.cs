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

    int maxHitCount;
    Vector2 currentArrowTargetDir;
    Vector2 currentBoomerangTargetPos;

    PlayerWeaponRuleBase Weapon => WeaponRules[weaponCardId];

    protected override void Equip()
    {
        maxHitCount = HeroRules.throwingAxeManRules.passiveMaxHitCount[cLevel];
        // Before the squad's bonuses, which don't hurry the boomerang.
        boomerangSpeed = MathF.Max(1, attackSpeed);
    }

    protected override void TakeAim(IDamageTaker target)
    {
        currentBoomerangTargetPos = target.prolectileTargetPos;
        currentArrowTargetDir = target.prolectileTargetPos - prolectileTargetPos + Vector2.UnitY;
    }

    protected override SpinningProjectile NewProjectile()
    {
        var (held, inFlight) = (WeaponSprite(), WeaponSprite("_spin"));
        return Weapon switch
        {
            ThrowingAxeManW1Rules => new ThrowingBoomerang(held, inFlight),
            ThrowingAxeManW2Rules => new ThrowingAxeAutoAim(held, inFlight),
            ThrowingAxeManW3Rules => new ThrowingAxeBleeding(held, inFlight, WeaponSprite("_stuck")),
            _ => new ThrowingAxe(held, inFlight),
        };
    }

    protected override void Throw(SpinningProjectile projectile, int atk_id)
    {
        var isBoomerang = projectile is ThrowingBoomerang;
        if (currentArrowAimTarget.Exists() && isBoomerang)
            currentBoomerangTargetPos = currentArrowAimTarget.prolectileTargetPos;
        else if (currentArrowAimTarget.Exists())
            currentArrowTargetDir = currentArrowAimTarget.prolectileTargetPos - prolectileTargetPos;
        var shot = new Shot(
            attackDamage,
            isCrit: false,
            isBoomerang ? boomerangSpeed : axeSpeed,
            attackRange,
            currentArrowTargetDir,
            this,
            atk_id
        );
        var thrown = new AxeThrow(shot, axePushForce, maxHitCount);
        switch (projectile, Weapon)
        {
            case (ThrowingBoomerang boomerang, ThrowingAxeManW1Rules rules):
                boomerang.Shoot(
                    thrown,
                    currentBoomerangTargetPos,
                    rules.slowChance[wLevel],
                    rules.slowAmount[wLevel],
                    rules.slowDuration[wLevel]
                );
                break;
            case (ThrowingAxeAutoAim axe, _):
                axe.Shoot(thrown, allEnemies);
                break;
            case (ThrowingAxeBleeding axe, ThrowingAxeManW3Rules rules):
                axe.bleedDamageDealtEvent.Add(damage => Tally(damage, DamageSource.bleed));
                axe.Shoot(thrown, rules.bleedingChance[wLevel], rules.bleedingDuration[wLevel]);
                break;
            case (ThrowingAxe axe, _):
                axe.Shoot(thrown);
                break;
        }
    }
}
