namespace Brackenmoor.Game.Units;

/// <summary>Lobs bombs that hurt and scatter crowds. His kinds: plain, slowing, poison every few throws, and cluster.</summary>
public sealed class BomberMan(int weaponIndex)
    : PlayerCharacterThrowerBase<BombBase>(CardIds.BomberMan, weaponIndex, "battle/throw")
{
    /// <summary>A cloud's width and height for each unit of its range.</summary>
    static readonly Vector2 CloudShape = new(1, 0.8f);

    Vector2 currentBombTargetPos;

    /// <summary>Throws that count towards the next poison cloud.</summary>
    public int currentAttackCount { get; private set; }

    public AbilityBar poisonBar { get; } = new(Palette.Green);

    BomberManWeaponRulesBase Weapon => (BomberManWeaponRulesBase)WeaponRules[weaponCardId];

    protected override void Equip()
    {
        if (Weapon is BomberManW2Rules)
            ShowAbilityBar(poisonBar);
    }

    protected override void TakeAim(IDamageTaker target) => currentBombTargetPos = target.closeCombatTargetPos;

    protected override BombBase NewProjectile() =>
        Weapon switch
        {
            BomberManW1Rules => new BombSlowing(WeaponSprite()),
            BomberManW2Rules => new BombPoison(WeaponSprite()),
            BomberManW3Rules => new BombCluster(WeaponSprite(), WeaponSprite("_mini")),
            _ => new Bomb(WeaponSprite()),
        };

    protected override void Throw(BombBase projectile, int atk_id)
    {
        if (currentArrowAimTarget.Exists())
            TakeAim(currentArrowAimTarget);
        var lob = new BombThrow(
            allEnemies,
            attackDamage,
            Weapon.range[wLevel],
            Weapon.pushForce[wLevel],
            Weapon.bombSpeed,
            Weapon.bombThrowDurMin,
            closeCombatTargetPos,
            currentBombTargetPos,
            currentArrowAimTarget,
            this,
            atk_id
        );
        switch (projectile, Weapon)
        {
            case (BombSlowing bomb, BomberManW1Rules rules):
                bomb.Shoot(lob, rules.slowAmount[wLevel], rules.slowDuration[wLevel], rules.slowChance[wLevel]);
                break;
            case (BombPoison bomb, BomberManW2Rules rules):
                bomb.poisonAreaDamageDealtEvent.Add(damage => Tally(damage, DamageSource.poison));
                var poisoned = CountThrow(rules.poisonBombRatio[wLevel]);
                bomb.Shoot(
                    lob,
                    rules.poisonDuration[wLevel],
                    CloudShape * rules.poisonRange[wLevel],
                    rules.poisonDamage[wLevel],
                    poisoned
                );
                break;
            case (BombCluster bomb, BomberManW3Rules rules):
                bomb.miniBombDamageDealtEvent.Add(damage => Tally(damage, DamageSource.miniBombHit));
                bomb.Shoot(
                    lob,
                    rules.miniBombAmount[wLevel],
                    rules.miniBombDamage[wLevel],
                    rules.miniBombRange[wLevel]
                );
                break;
            case (Bomb bomb, _):
                bomb.Shoot(lob);
                break;
        }
    }

    /// <summary>True when this throw carries the poison: the first one at a troop once the bar is full.</summary>
    bool CountThrow(int poisonBombRatio)
    {
        var poisoned = currentAttackCount >= poisonBombRatio && currentArrowAimTarget is IEnemy;
        currentAttackCount = poisoned ? 0 : currentAttackCount + 1;
        poisonBar.ShowCharge(currentAttackCount, poisonBombRatio);
        return poisoned;
    }
}
