namespace Brackenmoor.Game.Battle;

/// <summary>The building that holds the boss back.</summary>
public interface IBossBuilding : IStructure
{
    /// <summary>Raised before the building's own destruction.</summary>
    IEnemyEvent bossSpawnedEvent { get; }

    /// <param name="bossTemplates">By the boss's card id.</param>
    /// <param name="bossSpawnTime">Seconds until it releases the boss by itself.</param>
    IBossBuilding Init(
        int villageLevel,
        IReadOnlyDictionary<string, Func<IEnemy>> bossTemplates,
        List<IPlayerCharacter> allPlayers,
        List<IEnemy> allEnemies,
        DropData dropData,
        DropData bossDropData,
        float bossSpawnTime,
        EnemyNavAgentManager enemyNavAgentManager
    );

    /// <summary>Releases the boss now, which destroys the building. Only the first call acts.</summary>
    void SpawnBoss();
}
