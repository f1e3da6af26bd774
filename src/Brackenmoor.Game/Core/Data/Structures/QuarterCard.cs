namespace Brackenmoor.Game.Core;

/// <summary>The quarter of one kind of troop.</summary>
public sealed class QuarterCard(EnemyType kind, string signName)
    : StructureCard(StructureIds.Quarter(kind), StructureType.Quarter)
{
    public readonly EnemyType enemyToSpawnType = kind;

    public Sprite weaponSign => Art.Get("structures/quarter/" + signName);

    public Func<IEnemy> enemyToSpawn => Troops.Template(enemyToSpawnType);

    public Func<IEnemy> enemyToSpawnGold => Troops.Template(enemyToSpawnType, TroopRank.Gold);

    /// <summary>The quarter of the wave mode, by tier.</summary>
    public IReadOnlyList<Func<QuarterGauntlet>> gauntletTemplates =>
        field ??= [
            .. Enumerable.Range(0, Tiers).Select<int, Func<QuarterGauntlet>>(tier => () => new(enemyToSpawnType, tier)),
        ];
}
