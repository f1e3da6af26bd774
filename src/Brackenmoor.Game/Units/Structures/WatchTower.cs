/*
 * Runs the tower in battle. Init sets its health and gives the archers StructureDestroyedEvent, so
 * raising that event makes them vanish. OnHit passes the flash on to them, and at zero health Die
 * collapses the building and drops its loot. PopIn and PopOut scale the tower instead, and PopOut
 * drops nothing.
 */
namespace Brackenmoor.Game.Units;

/// <summary>Carries archers, who can't be hit and who fall with it.</summary>
public sealed partial class WatchTower : Building, IWatchTower, IPoppableObject
{
    const float PopSeconds = 1;

    readonly List<IEnemyOnWatchTower> enemiesOnTower = [];

    // Kept apart from the sprite's tweens, which every hit ends.
    Tween? popping;

    public IntDamageTypeEvent takeDamageEvent { get; } = new();

    public IWatchTower Init(int villageLevel, List<IPlayerCharacter> allAllies, DropData dropData)
    {
        var rule = Rules.buildingRules.watchTowerArcherRule;
        itemDropper.Init(allAllies, dropData, isChest: false);
        EnterBattle(rule.hp[villageLevel]);
        healthBar.Init(takeDamageEvent, hp);
        var enemyOnTowerCount = rule.enemyAmountOnTower[villageLevel];
        var places = enemyPositions[enemyOnTowerCount];
        for (var i = 0; i < enemyOnTowerCount; i++)
            enemiesOnTower.Add(
                troopsFolder
                    .AddChild(new Enemy1Archer().At(places[i]))
                    .Init(villageLevel, StructureDestroyedEvent, i, allAllies, this)
            );
        return this;
    }

    /// <summary>
    /// Pop applies the starting scale at once, so the tower is already invisible during the second
    /// of delay before it grows.
    /// </summary>
    public void PopIn() => Pop(from: 0, to: 1, Ease.OutBack).Delay(PopSeconds);

    public void PopOut()
    {
        // Comes first, so that the archers are gone before the tower starts to shrink.
        StructureDestroyedEvent.Raise();
        Pop(from: 1, to: 0, Ease.InBack).OnComplete(Node.Destroy);
    }

    protected override void OnHit(int damage, DamageType damageType)
    {
        Flash();
        takeDamageEvent.Raise(damage, damageType);
        foreach (var archer in enemiesOnTower)
            archer.TakeDamage();
        if (hp == 0)
            Die();
        else
            Flinch(0.2f);
    }

    void Die()
    {
        Collapse();
        StructureDestroyedEvent.Raise();
        itemDropper.DropAll(1);
    }

    Tween Pop(float from, float to, Ease ease)
    {
        Settle();
        // A new pop replaces a running one, or both would write the scale.
        popping?.Kill();
        ShowAtScale(from);
        return popping = Tween.Value(this, from, to, PopSeconds, ShowAtScale).Ease(ease);
    }
}
