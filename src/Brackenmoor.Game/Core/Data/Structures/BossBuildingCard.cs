namespace Brackenmoor.Game.Core;

/// <summary>The building that the boss comes out of.</summary>
public sealed class BossBuildingCard() : StructureCard(StructureIds.BossBuilding, StructureType.Boss)
{
    /// <summary>By the boss's card id.</summary>
    public IReadOnlyDictionary<string, Func<IEnemy>> bossTemplates =>
        EnemyIds.Kinds.ToDictionary(EnemyIds.Boss, Func<IEnemy> (kind) => Troops.Template(kind, TroopRank.Boss));
}
