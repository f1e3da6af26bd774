using static Brackenmoor.Game.Battle.GauntletModeInitializer;
using static Brackenmoor.Game.Battle.GauntletModeInitializer.StructureData;

namespace Brackenmoor.Game.Scenes;

/// <summary>Five waves that between them show every kind of troop, both kinds of quarter and all four arenas.</summary>
static class TrialWaves
{
    // One size for all, since a smaller arena would shut out a hero who stands near the wall.
    static readonly GridPoint Size = new(36, 20);

    public static readonly WaveData[] All =
    [
        new(0, Size, [Quarter(0, EnemyType.dagger, 2), Quarter(2, EnemyType.dagger, 2)]),
        new(1, Size, [Quarter(4, EnemyType.axeMan, 2), Quarter(10, EnemyType.dagger, 3)]),
        new(
            3,
            Size,
            [Quarter(3, EnemyType.spearMan, 2), Quarter(9, EnemyType.swordMan, 2), Golden(1, EnemyType.dagger)]
        ),
        new(
            6,
            Size,
            [Quarter(5, EnemyType.shovelMan, 3), Quarter(11, EnemyType.spearMan, 3), Golden(7, EnemyType.axeMan)]
        ),
        new(
            9,
            Size,
            [Quarter(6, EnemyType.pickaxeMan, 3), Quarter(8, EnemyType.swordMan, 3), Golden(1, EnemyType.pickaxeMan)]
        ),
    ];

    static StructureData Quarter(int place, EnemyType kind, int troops) =>
        new(buildingPositions[place], StructureIds.Quarter(kind), StructureMode.normal, spawnInterval: 3, troops);

    static StructureData Golden(int place, EnemyType kind) =>
        Quarter(place, kind, troops: 2) with
        {
            mode = StructureMode.golden,
            spawnInterval = 5,
        };
}
