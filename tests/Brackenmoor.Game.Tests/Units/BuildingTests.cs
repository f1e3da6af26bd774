/*
 * Strikes buildings in a yard and follows what comes out of them: coins, cards, troops, bosses and
 * events. A new yard is made for every test case and disposed of after it, so the drops counted on
 * the ground belong to that case alone. Time passes through the yard's Play, which the chest's
 * pause between calls and the boss's deadline depend on.
 */
namespace Brackenmoor.Game.Tests.Units;

/// <summary>What all buildings share, and the chest and the boss building.</summary>
public sealed class BuildingTests : IDisposable
{
    readonly TroopYard yard = new();

    /// <summary>
    /// A coin drop carries an amount, so the amounts are added up instead of counting the drops.
    /// </summary>
    static int CoinsOnTheGround => TroopYard.All<CoinDrop>().Sum(coin => coin.amount);

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(StructureType.Chest, 160)]
    [InlineData(StructureType.Boss, 400)]
    [InlineData(StructureType.Quarter, 240)]
    [InlineData(StructureType.WatchTower, 200)]
    public void ItFallsOnceIntoASolidRuinThatTakesNeitherShotsNorTaps(StructureType type, int health)
    {
        var loot = new DropData { coins = 40, card = 2 };
        Building building = type switch
        {
            StructureType.Chest => yard.AddChest(loot: loot),
            StructureType.Boss => yard.AddBossBuilding(loot: loot),
            StructureType.Quarter => yard.AddQuarter(loot: loot),
            _ => yard.AddTower(loot: loot),
        };
        var falls = 0;
        building.StructureDestroyedEvent.Add(() => falls++);
        // Targeting marks the building as clicked, so the check after the fall can show that the
        // mark was cleared.
        building.OnTargeted();

        // One point of health is left, the last moment at which shots and taps must still find the
        // building.
        Assert.True(Hit(building, health - 1));
        Assert.Equal(
            (1, 0, 1, 1),
            (building.hp, falls, Shapes(TriggerLayers.DamageTakerEnemy), Shapes(TriggerLayers.ClickableSprite))
        );
        // The blow of 50 overshoots the last point, yet the health ends at 0. A ruin refuses the
        // next blow, and the destroyed event is not raised twice.
        Assert.True(Hit(building, 50));
        Assert.False(Hit(building, 50));
        yard.Play(2);

        Assert.Equal(
            (0, 1, 0, 0),
            (building.hp, falls, Shapes(TriggerLayers.DamageTakerEnemy), Shapes(TriggerLayers.ClickableSprite))
        );
        // The ruin has lost its triggers, but its body collider still runs, so it keeps blocking
        // the way.
        Assert.True(building.bodyCollider.IsRunning && building.spriteDestroyedRenderer.IsRunning);
        Assert.False(building.spriteRenderer.IsRunning || building.isClicked);
        Assert.Equal(2, Assert.Single(TroopYard.All<CardDrop>()).rarity);

        // One of the quarter's four troops came out at the first hit.
        Assert.Equal(type == StructureType.Quarter ? 30 : 40, CoinsOnTheGround);

        // Counts the triggers of one layer at the point where shots aim, leaving out those that do
        // not hang directly on this building.
        int Shapes(TriggerLayer layer)
        {
            List<Trigger> found = [];
            Trigger.FindAt(building.prolectileTargetPos, layer, found);
            return found.Count(trigger => trigger.Node.Parent == building.Node);
        }
    }

    [Fact]
    public void TheChestSpillsWholeCoinsInStepWithItsDamage()
    {
        var chest = yard.AddChest(level: 6, loot: new() { coins = 300 });
        List<(int, int, DamageType)> reports = [];
        chest.hpChangedEvent.Add((coins, damage, type) => reports.Add((coins, damage, type)));

        // A hundred points of damage are worth 75 of the 300 coins. The first point alone is worth
        // 0.75 and spills nothing, the next 99 bring the sum to 75, and the last blow frees the
        // other 225. That last blow is reported as normal although it was critical.
        foreach (var damage in new[] { 1, 99, 1000 })
            chest.TakeDamage(damage, DamageType.critical, null);

        Assert.Equal(
            [(0, 1, DamageType.critical), (75, 99, DamageType.critical), (225, 1000, DamageType.normal)],
            reports
        );
        Assert.All(TroopYard.All<CoinDrop>(), coin => Assert.True(coin.isChestCoin));
    }

    [Fact]
    public void TheChestCallsATroopFromEveryQuarterAtMostEveryThreeSeconds()
    {
        var chest = yard.AddChest();
        yard.AddQuarter(place: new(10, 0));
        yard.AddQuarter(place: new(-10, 0));
        List<int> troopsOut = [];

        // The hits fall at 0, 1, 2.5 and 3.1 seconds. The first calls one troop from both
        // quarters, the next two come too early, and the last calls two more.
        foreach (var pause in new[] { 0, 1, 1.5f, 0.6f })
        {
            yard.Play(pause);
            Hit(chest, 1);
            troopsOut.Add(yard.Troops.Count);
        }

        Assert.Equal([2, 2, 2, 4], troopsOut);
    }

    [Fact]
    public void WhenItsTimeIsUpTheBossLeavesAndHisBuildingFallsWithAllItsLoot()
    {
        var building = yard.AddBossBuilding(level: 6, loot: new() { coins = 70 }, bossTime: 2);
        // This hit comes before the listeners are added, so the log holds just the 400 points that
        // the building loses when its time is up.
        Hit(building, 600);
        List<string> events = [];
        building.bossSpawnedEvent.Add(boss => events.Add(boss.cardId));
        building.takeDamageEvent.Add((damage, type) => events.Add($"{damage} {type}"));
        building.StructureDestroyedEvent.Add(() => events.Add("fell"));

        yard.Play(1.9f);
        Assert.Empty(events);
        yard.Play(0.2f);
        // The boss has left by now, so asking for him again must add nothing to the events.
        building.SpawnBoss();

        Assert.Equal(["EnemySwordManBoss", "400 normal", "fell"], events);
        Assert.Equal((0, 70), (building.hp, CoinsOnTheGround));
    }

    [Fact]
    public void WithoutTheLevelsBossItTakesItsOwnOrRefusesTheSetUp()
    {
        // The set-up gets an empty table of bosses and the building has no prefab yet, so Init
        // must throw, and its message must name the boss it misses. With a prefab of its own the
        // same set-up succeeds.
        var building = TroopYard.Place<BossBuilding>(StructureIds.BossBuilding, 0, default);
        Assert.Contains("EnemyDaggerBoss", Assert.Throws<InvalidDataException>(SetUp).Message);

        building.bossPrefab = Troops.Template(EnemyType.shovelMan, TroopRank.Boss);
        building.bossSpawnedEvent.Add(yard.Troops.Add);
        SetUp();
        building.SpawnBoss();
        Assert.Equal("EnemyShovelManBoss", Assert.Single(yard.Troops).cardId);

        void SetUp() =>
            building.Init(0, new Dictionary<string, Func<IEnemy>>(), [], [], new(), new(), 60, yard.Chasing);
    }

    static bool Hit(Building building, int damage) => building.TakeDamage(damage, DamageType.normal, null);
}
