/*
 * Loads a troop's numbers and carries damage through to its death. Init must follow the
 * constructor, because health, speed and range are 0 until it reads the rules. A hit enters at
 * TakeDamage, which applies the marks, flashes, raises takeDamageEvent and calls LoseHealth; bleed
 * ticks call LoseHealth directly and so pass the marks by. When the health is used up, Die
 * announces the death and destroys the node.
 */
namespace Brackenmoor.Game.Units;

/// <summary>A defender's soldier. This file has its set-up, and how it is hurt and dies.</summary>
public abstract partial class EnemyBase : Component, IEnemy, IHasGizmos
{
    const float FlashSeconds = 0.15f;

    /// <summary>Throws a new troop 4 units out of its quarter's door.</summary>
    static readonly Vector2 ReleaseImpulse = new(0, -100);

    /// <summary>
    /// Empty until Init, then the caller's own lists and not copies, so heroes and troops added or
    /// removed there are seen here too.
    /// </summary>
    List<IPlayerCharacter> allPlayers = [];
    List<IEnemy> allEnemies = [];
    /// <summary>
    /// Made at the first hit and replayed by later ones, so quick hits don't pile up tweens that
    /// fight over the tint.
    /// </summary>
    Tween? flash;

    public string cardID { get; }
    public string cardId => cardID;
    public string gamePlayComponentID => cardID;
    public int gamePlayID { get; set; }

    /// <summary>
    /// Above 0 while the troop lives. LoseHealth doesn't let it sink below 0, and TakeDamage and
    /// BleedTick take 0 to mean dead.
    /// </summary>
    public int hp { get; private set; }
    public int maxHp { get; private set; }
    public int damage { get; private set; }

    /// <summary>World units a second.</summary>
    public float movementSpeed { get; private set; }
    public float attackRange { get; private set; }

    /// <summary>Attacks a second.</summary>
    public float attackSpeed { get; private set; }

    public Signal dieEvent { get; } = new();

    /// <summary>Raised before the health changes.</summary>
    public IntDamageTypeEvent takeDamageEvent { get; } = new();

    public CharacterAround aroundCharacter { get; }
    public bool isClicked { get; private set; }

    public Vector2 closeCombatTargetPos => rb.Position;
    /// <summary>
    /// One unit above the feet whatever the size; bleed and death mark effects play here too.
    /// </summary>
    public Vector2 prolectileTargetPos => rb.Position + Vector2.UnitY;

    /// <summary>Call it as soon as the troop is in the scene.</summary>
    public IEnemy Init(
        List<IPlayerCharacter> allPlayers,
        DropData dropData,
        List<IEnemy> allEnemies,
        EnemyNavAgentManager enemyNavAgentManager
    )
    {
        // Comes first, since the steps below use its numbers: FitWeapon needs attackRange, the
        // agent movementSpeed and the bar hp. Subclasses also fill their own fields here.
        var rules = ReadRules();
        (this.allPlayers, this.allEnemies) = (allPlayers, allEnemies);
        (maxHp, hp, damage) = (rules.hp, rules.hp, rules.damage);
        (movementSpeed, attackSpeed, attackRange) = (rules.speed, rules.attackSpeed, rules.attackRange);
        FitWeapon();
        navAgent.Init(rb, movementSpeed, enemyNavAgentManager, NavAgent.UsualDistanceToStop);
        itemDropper.Init(allPlayers, dropData, isChest: false);
        healthBar.Init(takeDamageEvent, hp);
        indicator.Init(dieEvent);
        rb.AddImpulse(ReleaseImpulse);
        GamePlayVerifier.RegisterEnemyIndex(this);
        return this;
    }

    public void OnTargeted()
    {
        // Targeting a troop that is already selected doesn't replay the marker's pop.
        if (!isClicked)
            ShowSelection();
        isClicked = true;
    }

    public void OnDeTargeted() => selectedIndicator.Active = isClicked = false;

    public bool TakeDamage(int damage, DamageType damageType, IAimTarget? attacker)
    {
        if (hp <= 0)
        {
            TarvoDebug.LogWarning("Called TakeDamage when hp is 0!");
            return false;
        }
        // Rounds down: a hit of 5 with an increase of 0.5 becomes 7. The death mark below counts
        // this raised 7, not the 5.
        if (isWeaknessMarked)
            damage = Maths.FloorToInt((1 + weaknessMarkDamageTakeIncreasePerc) * damage);
        if (isDeathMarked)
            totalDamageTakenSinceDeathMark += damage;
        Flash();
        takeDamageEvent.Raise(damage, isWeaknessMarked ? DamageType.weakness : damageType);
        LoseHealth(damage);
        return true;
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        aroundCharacter.DrawGizmos(gizmos);
        gizmos.DrawRange(Node.Position, attackRange, Color.White);
    }

    /// <summary>Gives its record, and keeps what only its class has.</summary>
    protected abstract BasicEnemyCharacterRulesBase ReadRules();

    void Flash() =>
        flash =
            flash?.Replay(FlashSeconds)
            ?? Tween.Value(this, NoTint, Color.White, FlashSeconds, ShowTint).Yoyo(2).OnComplete(ShowStatusTint);

    void LoseHealth(int loss)
    {
        // A loss equal to the health kills: with 10 hp, a loss of 9 leaves 1, and 10 or more calls
        // Die.
        if (loss < hp)
            hp -= loss;
        else
            Die();
    }

    void Die()
    {
        // Set before the events and the blast, so that if a neighbour dies of the blast and
        // explodes in turn, TakeDamage refuses the damage that comes back.
        hp = 0;
        ChangeState(State.dead);
        itemDropper.DropAll(1);
        dieEvent.Raise();
        ServiceLocator.prefabManager.humanExplodePrefab.PlayAt(Node.Position, scale: size);
        if (isExplosionMarked)
            Explode();
        // Last, because the drops, the effect and the blast still use the troop's node and body.
        Node.Destroy();
    }
}
