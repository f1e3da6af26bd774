/*
 * Builds the card ids from eight hero names and takes weapon ids apart again. Heroes expands into
 * Weapons, and both are joined into All, so the order of Heroes sets that of the rest. Static
 * initialisers run from top to bottom, so Heroes must stay above Weapons, and Weapons above All.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The ids of the forty cards, in catalogue order. A weapon's id is its hero's followed by W0 to W3.</summary>
public static class CardIds
{
    public const int WeaponsPerHero = 4;

    public const string Archer = "Archer";
    public const string Assassin = "Assassin";
    public const string AxeMan = "AxeMan";
    public const string BomberMan = "BomberMan";
    public const string HammerMan = "HammerMan";
    public const string ShieldMan = "ShieldMan";
    public const string SwordMan = "SwordMan";
    public const string ThrowingAxeMan = "ThrowingAxeMan";

    public static ImmutableArray<string> Heroes { get; } =
    [Archer, Assassin, AxeMan, BomberMan, HammerMan, ShieldMan, SwordMan, ThrowingAxeMan];
    public static ImmutableArray<string> Weapons { get; } = [.. Heroes.SelectMany(WeaponsOf)];
    public static ImmutableArray<string> All { get; } = [.. Heroes, .. Weapons];

    public static bool IsHero(string id) => Heroes.Contains(id);

    public static string Weapon(string heroId, int index) => $"{heroId}W{index}";

    public static IEnumerable<string> WeaponsOf(string heroId) =>
        Enumerable.Range(0, WeaponsPerHero).Select(index => Weapon(heroId, index));

    /// <summary>
    /// Drops the last two characters unchecked, so "ArcherW2" gives "Archer"; this needs an index
    /// of one digit.
    /// </summary>
    public static string HeroOf(string weaponId) => weaponId[..^2];

    /// <summary>From 0 to 3.</summary>
    public static int WeaponIndex(string weaponId) => weaponId[^1] - '0';
}
