/*
 * Derives the enemy ids from six troop names: a suffix makes the gold and boss variants, and All
 * joins plain, gold and boss ids, then the archer.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The ids of the nineteen enemies: the keys of their rules and of their loot.</summary>
public static class EnemyIds
{
    public const string Archer = "EnemyArcher";

    /// <summary>
    /// Indexed by the value of EnemyType, so both must keep the same order: axeMan is 1 and gives
    /// "EnemyAxeMan".
    /// </summary>
    static readonly ImmutableArray<string> troops =
    [
        "EnemyDagger",
        "EnemyAxeMan",
        "EnemySpearMan",
        "EnemySwordMan",
        "EnemyShovelMan",
        "EnemyPickaxeMan",
    ];

    public static ImmutableArray<EnemyType> Kinds { get; } = [.. Enum.GetValues<EnemyType>()];
    public static ImmutableArray<string> All { get; } =
    [.. troops, .. Kinds.Select(Gold), .. Kinds.Select(Boss), Archer];

    public static string Troop(EnemyType kind) => troops[(int)kind];

    public static string Gold(EnemyType kind) => Troop(kind) + "Gold";

    public static string Boss(EnemyType kind) => Troop(kind) + "Boss";
}
