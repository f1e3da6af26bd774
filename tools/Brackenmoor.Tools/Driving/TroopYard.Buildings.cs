/*
 * Puts chests, watch towers, boss buildings and troop quarters into the current scene for staged
 * fights. Each adder places a building from its card, then initialises it with the yard's shared
 * hero list and, where it needs them, the troops and the alarm. Buildings that bring out troops
 * also report them through an event, which adds them to the same troop list that they were given.
 * Loot left out becomes an empty drop.
 */
namespace Brackenmoor.Tools.Driving;

// Buildings, made from their cards and set up as a raid would.
public sealed partial class TroopYard
{
    /// <summary>Seconds after which nothing would happen in any staged fight.</summary>
    const float Never = 10000;

    public static List<T> All<T>()
        where T : class => Stage.Current.Scenes.Root.GetAllInChildren<T>();

    public static StructureCard Card(string id) => ServiceLocator.playerDataManager.allStructuresDict[id];

    /// <summary>
    /// The type must match a component on what the card builds. The check comes after placing, so a
    /// mismatch throws with the building already in the scene.
    /// </summary>
    public static T Place<T>(string id, int level, Vector2 place)
        where T : class =>
        Card(id).Place(level, place).Get<T>() ?? throw new ArgumentException($"{id} is no {typeof(T).Name}.");

    public Chest AddChest(int level = 0, Vector2 place = default, DropData? loot = null) =>
        Place<Chest>(StructureIds.Chest, level, place).Init(level, Heroes, loot ?? new(), Alarm, "Thornwick");

    /// <summary>A chest hit over and over, each blow worth more coins than fall loose, so that heaps crowd round it.</summary>
    public Chest AddSpillingChest(int hits, float secondsApart)
    {
        var chest = AddChest(level: 6, loot: new() { coins = 900 });
        // Dividing by one more than the hits leaves about one blow's worth of health, so the chest
        // outlasts them: with 600 health and 5 hits, each blow is 100 and 100 remain.
        var blow = chest.hp / (hits + 1);
        for (var hit = 0; hit < hits; hit++)
        {
            chest.TakeDamage(blow, DamageType.normal, null);
            Play(secondsApart);
        }
        return chest;
    }

    public WatchTower AddTower(int level = 0, Vector2 place = default, DropData? loot = null)
    {
        var tower = Place<WatchTower>(StructureIds.WatchTower, level, place);
        tower.Init(level, Heroes, loot ?? new());
        return tower;
    }

    public BossBuilding AddBossBuilding(
        int level = 0,
        Vector2 place = default,
        DropData? loot = null,
        float bossTime = Never
    )
    {
        var building = Place<BossBuilding>(StructureIds.BossBuilding, level, place);
        var bosses = ((BossBuildingCard)building.card).bossTemplates;
        building.Init(level, bosses, Heroes, Troops, loot ?? new(), new(), bossTime, Chasing);
        building.bossSpawnedEvent.Add(Troops.Add);
        return building;
    }

    /// <summary>Each gold troop carries a coin, and the others nothing. Dead troops stay in <see cref="Troops"/>.</summary>
    public Quarter1 AddQuarter(
        int level = 0,
        Vector2 place = default,
        DropData? loot = null,
        EnemyType kind = EnemyType.dagger,
        int gold = 0,
        float totalTime = Never,
        float startDelay = Never
    )
    {
        var quarter = Place<Quarter1>(StructureIds.Quarter(kind), level, place);
        var card = (QuarterCard)quarter.card;
        quarter.Init(
            level,
            card.enemyToSpawn,
            card.enemyToSpawnGold,
            kind,
            card.weaponSign,
            Heroes,
            Troops,
            totalTime,
            startDelay,
            Alarm,
            gold,
            Chasing
        );
        // The two collections together cover the quarter's troops: 5 troops with 2 gold give 3
        // empty drops and 2 of one coin. More gold than troops makes the first count negative, and
        // Repeat throws.
        quarter.SetDropData(
            loot ?? new(),
            new(Enumerable.Repeat(new DropData(), quarter.totalEnemyCount - gold)),
            new(Enumerable.Repeat(new DropData { coins = 1 }, gold))
        );
        quarter.EnemySpawnedEvent.Add(Troops.Add);
        return quarter;
    }
}
