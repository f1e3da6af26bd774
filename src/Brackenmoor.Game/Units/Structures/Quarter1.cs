namespace Brackenmoor.Game.Units;

/// <summary>
/// Sends out troops of one kind: on a timer, for each of them that dies, when it or the chest is hit, and all that are
/// left when it falls.
/// </summary>
public sealed partial class Quarter1 : Building, IQuarter
{
    /// <summary>After a hit has brought a troop out, further hits bring none for this long.</summary>
    const float ForceSpawnPauseSeconds = 2.5f;

    /// <summary>Seconds between the troops that flee the ruin.</summary>
    const float EvacuationInterval = 0.1f;

    static readonly Vector2 spawnDir = -Vector2.UnitY;

    /// <summary>Indices of troops; the highest comes out first.</summary>
    readonly List<int> goldTroops = [];

    List<IPlayerCharacter> allAllies = [];
    Stack<DropData> enemyDropDatas = [];
    Stack<DropData> enemyGoldDropDatas = [];
    Func<bool, IEnemy>? createTroop;
    EnemyType enemyType;
    float timerInterval;
    float spawnTimer;
    bool forceSpawnOnCooldown;

    public IntDamageTypeEvent takeDamageEvent { get; } = new();

    public IEnemyEvent EnemySpawnedEvent { get; } = new();

    public int totalEnemyCount { get; private set; }

    public int spawnAmount => totalEnemyCount;

    /// <summary>The troops that are still inside.</summary>
    public int enemiesLeft { get; private set; }

    public Vector2 spawnPoint => Node.Position + Plan.Doorstep;

    protected override float GizmoRadius => 0.1f;

    QuarterRules Rule => Rules.buildingRules.Quarter(enemyType);

    /// <param name="totalTime">Seconds over which the timer spreads the troops.</param>
    /// <param name="goldTroops">How many of its troops are gold.</param>
    public IQuarter Init(
        int villageLevel,
        Func<IEnemy> enemyToSpawn,
        Func<IEnemy> enemyToSpawnGold,
        EnemyType enemyType,
        Sprite weaponSign,
        List<IPlayerCharacter> allAllies,
        List<IEnemy> allEnemies,
        float totalTime,
        float startDelay,
        Signal chestUnderAttackEvent,
        int goldTroops,
        EnemyNavAgentManager enemyNavAgentManager
    )
    {
        (this.enemyType, this.allAllies) = (enemyType, allAllies);
        card = Store.allStructuresDict[StructureIds.Quarter(enemyType)];
        createTroop = isGold =>
            Stage
                .Spawn((isGold ? enemyToSpawnGold() : enemyToSpawn()).At(spawnPoint))
                .Init(
                    allAllies,
                    (isGold ? enemyGoldDropDatas : enemyDropDatas).Pop(),
                    allEnemies,
                    enemyNavAgentManager
                );
        enemiesLeft = totalEnemyCount = GetTotalEnemyAmountToSpawn(villageLevel);
        EnterBattle(Rule.hp[villageLevel]);
        healthBar.Init(takeDamageEvent, hp);
        DrawGoldTroops(goldTroops);
        countBar.Init(EnemySpawnedEvent, totalEnemyCount, StructureDestroyedEvent, this.goldTroops, allGold: false);
        timerInterval = totalTime / totalEnemyCount;
        spawnTimer = Dice.Value * timerInterval - startDelay;
        chestUnderAttackEvent.Add(this, CreateEnemy);
        weaponSignRenderer.Sprite = weaponSign;
        return this;
    }

    public IQuarter SetDropData(DropData myDropData, Stack<DropData> enemyDropDatas, Stack<DropData> enemyGoldDropDatas)
    {
        itemDropper.Init(allAllies, myDropData, isChest: false);
        (this.enemyDropDatas, this.enemyGoldDropDatas) = (enemyDropDatas, enemyGoldDropDatas);
        return this;
    }

    public int GetTotalEnemyAmountToSpawn(int villageLevel) => Rule.enemyAmountToSpawn[villageLevel];

    /// <summary>Lets the next troop out, if one is left.</summary>
    public void CreateEnemy()
    {
        if (enemiesLeft < 1 || createTroop is null)
            return;
        var troop = createTroop(goldTroops.Contains(enemiesLeft - 1));
        troop.dieEvent.Add(this, CreateEnemy);
        EnemySpawnedEvent.Raise(troop);
        enemiesLeft--;
        if (hp > 0)
            ShowRelease();
    }

    public override void DrawGizmos(Gizmos gizmos)
    {
        base.DrawGizmos(gizmos);
        gizmos.Line(spawnPoint, spawnPoint + spawnDir, Palette.Green);
    }

    protected override void OnFrame()
    {
        spawnTimer += GameClock.Delta;
        if (spawnTimer < timerInterval)
            return;
        CreateEnemy();
        spawnTimer = 0;
    }

    protected override void BeforeHit()
    {
        if (forceSpawnOnCooldown)
            return;
        CreateEnemy();
        Run(ResetForceSpawn(ForceSpawnPauseSeconds));
    }

    protected override void OnHit(int damage, DamageType damageType)
    {
        Flash();
        takeDamageEvent.Raise(damage, damageType);
        if (hp == 0)
            Die();
        else
            Flinch(0.2f);
    }

    // A second draw is among the lowest indices, so gold troops tend to come late.
    void DrawGoldTroops(int count)
    {
        while (goldTroops.Count < count)
        {
            var index = Dice.Range(0, totalEnemyCount);
            while (goldTroops.Contains(index))
                index = Dice.Range(0, count);
            goldTroops.Add(index);
        }
    }

    void Die()
    {
        Run(CreateAllEnemiesLeft(EvacuationInterval));
        Collapse();
        StructureDestroyedEvent.Raise();
        // The earlier it is felled, the more it pays.
        itemDropper.DropAll((float)(enemiesLeft + 1) / totalEnemyCount);
    }

    IEnumerator<Wait> ResetForceSpawn(float waitTime)
    {
        forceSpawnOnCooldown = true;
        yield return Wait.Seconds(waitTime);
        forceSpawnOnCooldown = false;
    }

    IEnumerator<Wait> CreateAllEnemiesLeft(float waitTime)
    {
        while (enemiesLeft > 0)
        {
            CreateEnemy();
            yield return Wait.Seconds(waitTime);
        }
    }
}
