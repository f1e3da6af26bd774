using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Game.Units;

/// <summary>Holds the village's boss until it is felled, its time is up or the battle calls, and falls as he leaves.</summary>
public sealed class BossBuilding : Building, IBossBuilding
{
    static readonly BuildingPlan Plan = new(
        "boss",
        Footprints.BossBuilding,
        AimPoint: new(0, 1),
        IndicatorLook.Boss,
        "battle/boss_building_fall"
    );

    Func<IEnemy>? createBoss;

    public BossBuilding(StructureCard card, int tier)
        : base(card, Plan, tier) => Node.Add(healthBar.At(Point("bar")));

    public HealthBar healthBar { get; } = new(barWidth: 3.6f, barHeight: 0.32f, isBoss: true, onBuilding: true);

    public IntDamageTypeEvent takeDamageEvent { get; } = new();

    public IEnemyEvent bossSpawnedEvent { get; } = new();

    /// <summary>Stands in when none of the templates given to <see cref="Init"/> is the level's boss.</summary>
    public Func<IEnemy>? bossPrefab { get; set; }

    public bool bossSpawned { get; set; }

    public Vector2 spawnPoint => Node.Position + Plan.Doorstep;

    /// <exception cref="InvalidDataException">There is no template for the level's boss, so the raid could not be won.</exception>
    public IBossBuilding Init(
        int villageLevel,
        IReadOnlyDictionary<string, Func<IEnemy>> bossTemplates,
        List<IPlayerCharacter> allPlayers,
        List<IEnemy> allEnemies,
        DropData dropData,
        DropData bossDropData,
        float bossSpawnTime,
        EnemyNavAgentManager enemyNavAgentManager
    )
    {
        var rule = Rules.buildingRules.bossBuildingRule;
        var bossId = rule.boss_to_spawn[villageLevel];
        var boss = bossTemplates.GetValueOrDefault(bossId) ?? bossPrefab ?? throw Missing(bossId);
        createBoss = () =>
            Stage.Spawn(boss().At(spawnPoint)).Init(allPlayers, bossDropData, allEnemies, enemyNavAgentManager);

        itemDropper.Init(allPlayers, dropData, isChest: false);
        EnterBattle(rule.hp[villageLevel]);
        healthBar.Init(takeDamageEvent, hp);
        SpawnBossAfterTime(bossSpawnTime);
        return this;
    }

    public void SpawnBoss()
    {
        if (bossSpawned || createBoss is null)
            return;
        bossSpawned = true;
        bossSpawnedEvent.Raise(createBoss());
        Die();
    }

    public override void DrawGizmos(Gizmos gizmos)
    {
        base.DrawGizmos(gizmos);
        gizmos.Line(spawnPoint, spawnPoint - Vector2.UnitY, Palette.Green);
    }

    protected override void OnHit(int damage, DamageType damageType)
    {
        takeDamageEvent.Raise(damage, damageType);
        if (hp == 0)
        {
            SpawnBoss();
            return;
        }
        Settle();
        Flinch(0.1f, Ease.OutQuad);
    }

    static InvalidDataException Missing(string bossId)
    {
        var problem = "Boss prefab not found in bosscard. BossID: " + bossId;
        TarvoDebug.LogError(problem);
        return new(problem);
    }

    void SpawnBossAfterTime(float waitTime) => this.WaitAndDo(waitTime, SpawnBoss);

    void Die()
    {
        Collapse();
        // Whatever health is left runs off the bar as a last hit.
        takeDamageEvent.Raise(hp, DamageType.normal);
        hp = 0;
        StructureDestroyedEvent.Raise();
        itemDropper.DropAll(1);
    }
}
