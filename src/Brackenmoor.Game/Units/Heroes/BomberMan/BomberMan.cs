/*
 * Makes, aims and throws the BomberMan's bombs, with the effects that his weapon adds. Equip reads
 * the rules shared by all his weapons and then those of the chosen one. NewProjectile makes the
 * kind of bomb that fits the weapon, and Throw later recognises it by its type to launch it with
 * the right extras. For the poison weapon, Throw also asks CountThrow whether this bomb carries a
 * cloud, which moves the charge on.
 */
namespace Brackenmoor.Game.Units;

/// <summary>Lobs bombs that hurt and scatter crowds. His kinds: plain, slowing, poison every few throws, and cluster.</summary>
public sealed class BomberMan(int weaponIndex)
    : PlayerCharacterThrowerBase<BombBase>(CardIds.BomberMan, weaponIndex, "battle/throw")
{
    /// <summary>A cloud's width and height for each unit of its range.</summary>
    static readonly Vector2 CloudShape = new(1, 0.8f);

    float bombSpeed;
    float bombThrowDurMin;
    float bombPushForce;
    float bombRange;
    float slowAmount;
    float slowDuration;
    float slowChance;

    /// <summary>Plain throws between two poisoned ones.</summary>
    int poisonBombRatio;

    /// <summary>A second.</summary>
    int poisonDamage;

    float poisonDuration;
    /// <summary>
    /// CloudShape times the range, so that a range of 2 gives a cloud 2 wide and 1.6 high.
    /// </summary>
    Vector2 posionSize;
    int miniBombAmount;
    int miniBombDamage;
    float miniBombRange;
    /// <summary>
    /// Kept from the last aim, so that a bomb still has somewhere to land if its target is gone by
    /// the time it is thrown.
    /// </summary>
    Vector2 currentBombTargetPos;

    /// <summary>Throws that count towards the next poison cloud.</summary>
    public int currentAttackCount { get; private set; }

    public AbilityBar poisonBar { get; } = new(Palette.Green);

    bool slowEnabled => selectedWeaponIndex == 1;
    bool poisonEnabled => selectedWeaponIndex == 2;
    bool miniBombEnabled => selectedWeaponIndex == 3;
    /// <summary>
    /// False as well when there is no target.
    /// </summary>
    bool currentAimTargetIsEnemy => currentArrowAimTarget is IEnemy;

    protected override void Equip()
    {
        // The cast fails at once if the card's rules are not a bomb's. The plain bomb needs only
        // these shared values and matches no case below.
        var bomb = (BomberManWeaponRulesBase)WeaponRules[weaponCardId];
        (bombRange, bombPushForce) = (bomb.range[wLevel], bomb.pushForce[wLevel]);
        (bombSpeed, bombThrowDurMin) = (bomb.bombSpeed, bomb.bombThrowDurMin);
        switch (bomb)
        {
            case BomberManW1Rules frost:
                slowChance = frost.slowChance[wLevel];
                (slowAmount, slowDuration) = (frost.slowAmount[wLevel], frost.slowDuration[wLevel]);
                break;
            case BomberManW2Rules flask:
                (poisonBombRatio, poisonDamage) = (flask.poisonBombRatio[wLevel], flask.poisonDamage[wLevel]);
                (poisonDuration, posionSize) = (flask.poisonDuration[wLevel], CloudShape * flask.poisonRange[wLevel]);
                ShowAbilityBar(poisonBar);
                break;
            case BomberManW3Rules cluster:
                miniBombAmount = cluster.miniBombAmount[wLevel];
                (miniBombDamage, miniBombRange) = (cluster.miniBombDamage[wLevel], cluster.miniBombRange[wLevel]);
                break;
        }
    }

    protected override void TakeAim(IDamageTaker target) => currentBombTargetPos = target.closeCombatTargetPos;

    /// <summary>
    /// A new kind of bomb needs a case in Throw too, or it would be made but never launched.
    /// </summary>
    protected override BombBase NewProjectile() =>
        slowEnabled ? new BombSlowing(WeaponSprite())
        : poisonEnabled ? new BombPoison(WeaponSprite())
        : miniBombEnabled ? new BombCluster(WeaponSprite(), WeaponSprite("_mini"))
        : new Bomb(WeaponSprite());

    protected override void Throw(BombBase projectile, int atk_id)
    {
        // Aims afresh at a target that may have moved since TakeAim. If it no longer exists, the
        // earlier point stands.
        if (currentArrowAimTarget.Exists())
            TakeAim(currentArrowAimTarget);
        var lob = new BombThrow(
            allEnemies,
            attackDamage,
            bombRange,
            bombPushForce,
            bombSpeed,
            bombThrowDurMin,
            closeCombatTargetPos,
            currentBombTargetPos,
            currentArrowAimTarget,
            this,
            atk_id
        );
        switch (projectile)
        {
            case BombSlowing bomb:
                bomb.Shoot(lob, slowAmount, slowDuration, slowChance);
                break;
            case BombPoison bomb:
                // Listens before the launch, so that no poison damage can go uncounted.
                TallyFrom(bomb.poisonAreaDamageDealtEvent, DamageSource.poison);
                // CountThrow changes the count, so it must be called just once for each throw.
                bomb.Shoot(lob, poisonDuration, posionSize, poisonDamage, doPosion: CountThrow());
                break;
            case BombCluster bomb:
                TallyFrom(bomb.miniBombDamageDealtEvent, DamageSource.miniBombHit);
                bomb.Shoot(lob, miniBombAmount, miniBombDamage, miniBombRange);
                break;
            case Bomb bomb:
                bomb.Shoot(lob);
                break;
        }
    }

    /// <summary>True when this throw carries the poison: the first one at a troop once the bar is full.</summary>
    bool CountThrow()
    {
        // With a ratio of 3, three throws bring the count to 1, 2 and 3, and the fourth is
        // poisoned and starts again from 0. A full bar is not spent on a target other than a
        // troop: that throw is plain, and the count goes on to 4, which is why the test is "less
        // than" and not "equal". A ratio of 0 poisons every throw at a troop.
        if (currentAttackCount < poisonBombRatio || !currentAimTargetIsEnemy)
        {
            poisonBar.ShowCharge(++currentAttackCount, poisonBombRatio);
            return false;
        }
        currentAttackCount = 0;
        poisonBar.Empty();
        return true;
    }
}
