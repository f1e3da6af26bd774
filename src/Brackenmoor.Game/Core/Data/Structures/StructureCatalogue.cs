/*
 * Lists the structures a village can hold, plain cards where the type says enough and subclasses
 * where a kind has data of its own.
 */
namespace Brackenmoor.Game.Core;

/// <summary>Every kind of structure.</summary>
static class StructureCatalogue
{
    /// <summary>
    /// Each call builds new cards. Ids must differ, since PlayerDataManager uses them as dictionary
    /// keys.
    /// </summary>
    public static List<StructureCard> Create() =>
        [
            new(StructureIds.Chest, StructureType.Chest),
            new BossBuildingCard(),
            new QuarterCard(EnemyType.dagger, "signDagger"),
            new QuarterCard(EnemyType.axeMan, "signAxeman"),
            new QuarterCard(EnemyType.spearMan, "signSpearman"),
            new QuarterCard(EnemyType.swordMan, "signSwordman"),
            new QuarterCard(EnemyType.shovelMan, "signShovelman"),
            new QuarterCard(EnemyType.pickaxeMan, "signPickaxeman"),
            new WatchTowerCard(),
            new(StructureIds.Tree, StructureType.Tree),
            new(StructureIds.Rock, StructureType.Rock),
        ];
}
