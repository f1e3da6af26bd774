namespace Brackenmoor.Game.Battle;

/// <summary>A building that releases troops.</summary>
public interface IQuarter : IStructure
{
    IEnemyEvent EnemySpawnedEvent { get; }

    /// <summary>How many troops it releases in all.</summary>
    int spawnAmount { get; }

    /// <summary>The same as <see cref="spawnAmount"/>.</summary>
    int totalEnemyCount { get; }

    /// <param name="totalTime">The seconds over which it releases its troops.</param>
    /// <param name="goldTroops">How many of them are gold.</param>
    IQuarter Init(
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
    );

    /// <summary>Hands over its own loot, and one drop for each plain and each gold troop.</summary>
    IQuarter SetDropData(DropData myDropData, Stack<DropData> enemyDropDatas, Stack<DropData> enemyGoldDropDatas);

    int GetTotalEnemyAmountToSpawn(int villageLevel);
}
