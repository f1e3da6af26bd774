namespace Brackenmoor.Game.Units;

/// <summary>What the eight heroes share. This file has their stats, the squad's bonuses, and how they are hurt and die.</summary>
public abstract partial class PlayerCharacterBase : Component, IPlayerCharacter, IHasGizmos
{
    const float FlashSeconds = 0.15f;

    int? _cLevel;
    int? _wLevel;
    Tween? flash;

    public string cardId { get; }

    public int selectedWeaponIndex { get; }

    public string weaponCardId { get; }

    public Signal dieEvent { get; } = new();

    public IntDamageTypeEvent takeDamageEvent { get; } = new();

    /// <summary>Health, with the shield in it.</summary>
    public int hp { get; protected set; }

    public int shield { get; private set; }

    public int attackDamage { get; protected set; } = 10;

    /// <summary>Attacks a second.</summary>
    public float attackSpeed { get; protected set; }

    public float attackRange { get; protected set; }

    public float maxMoveSpeed { get; private set; }

    public float assassinCritMultiplier { get; private set; } = 1;

    public Vector2 closeCombatTargetPos => rb.Position;

    public Vector2 prolectileTargetPos => rb.Position + Vector2.UnitY;

    public int cLevel => _cLevel ??= Store.allCardsDict[cardId].level;

    public int wLevel => _wLevel ??= Store.allCardsDict[weaponCardId].level;

    /// <summary>The battle's own list of living troops.</summary>
    protected List<IEnemy> allEnemies { get; private set; } = [];

    protected static PlayerCharacterRules HeroRules => Rules.playerCharacterRules;

    protected static PlayerWeaponRules WeaponRules => Rules.playerWeaponRules;

    /// <summary>The weapon's star tier, which picks its pictures.</summary>
    protected int WeaponTier => Store.allCardsDict[weaponCardId].GetCurrentStarValue(wLevel);

    /// <summary>Null when the player does not own the hero or its weapon.</summary>
    public IPlayerCharacter? Init(List<IEnemy> enemies)
    {
        if (!IsOwned(cardId) || !IsOwned(weaponCardId))
            return null;
        allEnemies = enemies;
        var (hero, weapon) = (HeroRules[cardId], WeaponRules[weaponCardId]);
        (hp, maxMoveSpeed) = (hero.hp[cLevel], hero.speed[cLevel]);
        (attackDamage, attackSpeed, attackRange) = (
            weapon.damage[wLevel],
            weapon.attackSpeed[wLevel],
            weapon.attackRange[wLevel]
        );
        Equip();
        ApplyCharacterSkin(cLevel);
        ApplySquadBonuses();
        navAgent.Init(rb, maxMoveSpeed, NavAgent.UsualDistanceToStop);
        healthBarComponent.Init(takeDamageEvent, hp - shield, shield);
        indicator.Init(dieEvent);
        OnReady();
        return this;
    }

    public virtual bool TakeDamage(int damage, DamageType damageType, IAimTarget? attacker)
    {
        if (RefusesDamage())
            return false;
        GamePlayVerifier.TookDamage(
            cardId,
            attacker as IGamePlayOpponent,
            damage,
            damageType == DamageType.critical,
            GamePlayVerifier.NoRoll,
            isWeaponActive: false
        );
        Suffer(damage, damageType);
        return true;
    }

    /// <summary>Every critical or special hit goes through this, so that the Assassin's squad bonus raises them all.</summary>
    public int CritDamage(int damage, float specialMultiplier) =>
        Maths.FloorToInt(assassinCritMultiplier * damage * specialMultiplier);

    public bool IsPointInRange(Vector2 point) => point.IsInRangeOf(Node.Position, attackRange);

    public bool IsTargetInRange(IAimTarget target) => IsPointInRange(target.prolectileTargetPos);

    public virtual void DrawGizmos(Gizmos gizmos) => gizmos.DrawRange(Node.Position, attackRange, Color.White);

    /// <summary>Reads what only this hero and its weapon have from the rules, and shows the weapon. The common stats are set.</summary>
    protected abstract void Equip();

    /// <summary>The set-up is over, and the squad's bonuses are in the stats.</summary>
    protected virtual void OnReady() { }

    /// <summary>Counts damage that it dealt.</summary>
    protected void Tally(int damage, DamageSource source) =>
        ServiceLocator.gamePlayerManager.DamageDealtEventOccured(cardId, weaponCardId, damage, source);

    protected bool RefusesDamage()
    {
        if (hp <= 0)
            TarvoDebug.LogWarning($"{cardId} is trying to take damage when hp <=0!");
        return hp <= 0;
    }

    /// <summary>The part of a hit that comes after the log: the loss, the flash, and perhaps death.</summary>
    protected void Suffer(int damage, DamageType damageType)
    {
        hp -= damage;
        takeDamageEvent.Raise(damage, damageType);
        flash = flash?.Replay(FlashSeconds) ?? Tween.Value(this, 0, 1, FlashSeconds, ShowFlash).Yoyo(2);
        if (hp <= 0)
            Die();
    }

    void Die()
    {
        hp = 0;
        dieEvent.Raise();
        ServiceLocator.prefabManager.humanExplodePrefab.PlayAt(Node.Position);
        Node.Destroy();
    }

    void ShowFlash(float strength)
    {
        for (var i = 0; i < sprites.Count; i++)
            sprites[i].Color = new(1, 1 - strength, 1 - strength);
    }

    // In this order, so that the HammerMan's bonus does not multiply the shield.
    void ApplySquadBonuses()
    {
        var rules = HeroRules;
        attackDamage = (int)(
            (1 + SquadBonus.Of(CardIds.AxeMan, rules.axeManRules.squadBonusDamagePerc)) * attackDamage
        );
        assassinCritMultiplier = 1 + SquadBonus.Of(CardIds.Assassin, rules.assassinRules.squadBonusCriticDamagePerc);
        hp = Maths.FloorToInt((1 + SquadBonus.Of(CardIds.HammerMan, rules.hammerManRules.squadBonusHealthPerc)) * hp);
        attackSpeed *=
            1 + SquadBonus.Of(CardIds.ThrowingAxeMan, rules.throwingAxeManRules.squadBonusAttackSpeedIncreasePerc);
        shield = SquadBonus.Of(CardIds.ShieldMan, rules.shieldManRules.squadBonusExtraHp);
        hp += shield;
    }

    static bool IsOwned(string id)
    {
        var owned = Player.IsCardOwned(id);
        if (!owned)
            TarvoDebug.LogError($"{id} is not owned!!!");
        return owned;
    }
}
