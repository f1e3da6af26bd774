using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The ids of what stands in a village: the keys of its layout and of its loot.</summary>
public static class StructureIds
{
    public const string Chest = "chest";
    public const string BossBuilding = "BossBuilding";
    public const string WatchTower = "WatchTowerArcher";
    public const string Tree = "Tree";
    public const string Rock = "Rock";

    /// <summary>In the order of <see cref="EnemyType"/>.</summary>
    public static ImmutableArray<string> Quarters { get; } =
    ["QuarterDagger", "QuarterAxeman", "QuarterSpearMan", "QuarterSwordMan", "QuarterShovelMan", "QuarterPickaxeMan"];
    public static ImmutableArray<string> All { get; } = [Chest, BossBuilding, .. Quarters, WatchTower, Tree, Rock];

    public static string Quarter(EnemyType kind) => Quarters[(int)kind];

    /// <summary>The troops that a structure releases; null for one that is no quarter.</summary>
    public static EnemyType? TroopKindOf(string id) =>
        Quarters.IndexOf(id) is var index and >= 0 ? (EnemyType)index : null;
}
