/*
 * Turns the attack data into a standing village and counts what there is to destroy and to kill.
 * OnStart calls TryPlaceStructures, which hands each position to Place, and Place sets up the
 * structure by its kind and passes bosses and quarters on to SetUp. The totals gathered here are
 * what the win, the stars and the counters are measured against, so they have to be complete
 * before play begins. Troops and the boss come out later, through the events that SetUp subscribes
 * to.
 */
namespace Brackenmoor.Game.Battle;

// Building the defender's village. Each structure and each troop uses up one of the attack's drops.
public sealed partial class GamePlayInitializer
{
    /// <summary>
    /// Shared by the chest and the quarters. It exists before anything is placed, so it doesn't
    /// matter which of them the attack data lists first.
    /// </summary>
    readonly Signal chestUnderAttack = new();

    public IBossBuilding? bossBuilding { get; private set; }

    public Chest? chestBuilding { get; private set; }

    int Level => attackData.village.level;

    /// <summary>Attack data or rules that don't add up are treated like any other bad reply: the game starts over.</summary>
    bool TryPlaceStructures()
    {
        // An id that allStructuresDict lacks ends up in the catch, for example. False makes
        // OnStart return before the clock, the map and the input are started.
        try
        {
            foreach (var (id, positions) in attackData.village.permStr)
            foreach (var position in positions)
                Place(Store.allStructuresDict[id], position);
            return true;
        }
        catch (Exception fault)
            when (fault is KeyNotFoundException or InvalidOperationException or InvalidDataException)
        {
            Log.Error("The raid can't be set up.", fault);
            // The units placed so far have no map to walk on.
            Stage.Current.Scenes.Root.Active = false;
            SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.SplashScreen);
            return false;
        }
    }

    void Place(StructureCard card, Vector2 position)
    {
        if (card.Place(Level, position).Get<IStructure>() is not { } structure)
            return;
        // Counts towers too, which the switch counts once more as towers. Three towers, a chest
        // and two quarters make 6 buildings and 3 towers, and OnTowerDestroyed likewise raises
        // both counts.
        totalBuildingCount++;
        structure.StructureDestroyedEvent.Add(structure is IWatchTower ? OnTowerDestroyed : OnBuildingDestroyed);
        var drop = attackData.GetDropData(card.id);
        switch (structure, card)
        {
            case (Chest chest, _):
                chestBuilding = chest.Init(Level, allPlayers, drop, chestUnderAttack, attackData.name);
                break;
            case (IBossBuilding building, BossBuildingCard bossCard):
                SetUp(building, bossCard, drop);
                break;
            case (IQuarter quarter, QuarterCard quarterCard):
                SetUp(quarter, quarterCard, drop);
                break;
            case (IWatchTower tower, _):
                tower.Init(Level, allPlayers, drop);
                totalWatchTowerCount++;
                break;
        }
    }

    void SetUp(IBossBuilding building, BossBuildingCard card, DropData drop)
    {
        // The boss has a drop of its own besides the building's, looked up under the id that the
        // rules name for this level.
        var bossDrop = attackData.GetDropData(Rules.buildingRules.bossBuildingRule.boss_to_spawn[Level]);
        bossBuilding = building.Init(
            Level,
            card.bossTemplates,
            allPlayers,
            allEnemies,
            drop,
            bossDrop,
            bossTime,
            enemyNavAgentManager
        );
        building.bossSpawnedEvent.Add(OnBossReleased);
        // Counted while it is still inside, so that the enemies can't all pass for dead before the
        // boss has come out and fallen.
        totalEnemyCount++;
    }

    void SetUp(IQuarter quarter, QuarterCard card, DropData drop)
    {
        // How many of this quarter's troops are golden, or 0 if the attack data doesn't list the
        // card.
        var gold = attackData.gold_troops.GetValueOrDefault(card.id);
        quarter.Init(
            Level,
            card.enemyToSpawn,
            card.enemyToSpawnGold,
            card.enemyToSpawnType,
            card.weaponSign,
            allPlayers,
            allEnemies,
            totalTime: bossTime,
            startDelay: timeLatency,
            chestUnderAttack,
            gold,
            enemyNavAgentManager
        );
        // Splits the drops between plain and golden troops. Of 10 troops with 3 golden, 7 drops
        // are taken under the plain id and 3 under the golden one.
        quarter.SetDropData(
            drop,
            TakeDrops(EnemyIds.Troop(card.enemyToSpawnType), quarter.GetTotalEnemyAmountToSpawn(Level) - gold),
            TakeDrops(EnemyIds.Gold(card.enemyToSpawnType), gold)
        );
        quarter.EnemySpawnedEvent.Add(OnTroopReleased);
        totalEnemyCount += quarter.totalEnemyCount;
    }

    /// <summary>
    /// Asks for one drop per troop, and gives an empty stack for a count of 0. Being a stack, it
    /// hands out first the drop that was taken last.
    /// </summary>
    Stack<DropData> TakeDrops(string id, int count)
    {
        var drops = new Stack<DropData>();
        while (drops.Count < count)
            drops.Push(attackData.GetDropData(id));
        return drops;
    }
}
