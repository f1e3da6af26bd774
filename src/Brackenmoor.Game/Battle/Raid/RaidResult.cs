/*
 * Holds a raid's final figures and works out from them whether it was won, how many stars it
 * earned and what counts towards achievements. The outcome is computed on each read through
 * RaidOutcome and isn't stored, so it can't drift from the tallies.
 */
using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Game.Battle;

/// <summary>A raid as it stood when it ended. Play goes on while time slows down, but none of that counts.</summary>
public sealed record RaidResult
{
    public required Tally Enemies { get; init; }
    public required Tally Towers { get; init; }
    public required Tally Buildings { get; init; }
    public required bool SquadDied { get; init; }
    public required int Coins { get; init; }
    public required int CoinsFromChest { get; init; }

    /// <summary>By rarity.</summary>
    public required int[] Cards { get; init; }
    public required int Damage { get; init; }
    public required IReadOnlyList<HeroDamage> Heroes { get; init; }

    public bool Win => RaidOutcome.IsWin(Enemies.IsComplete, SquadDied);

    /// <summary>
    /// A tally is complete when done equals total, so a village without towers, at 0 of 0, counts
    /// as having them all destroyed.
    /// </summary>
    public int Stars => RaidOutcome.Stars(Towers.IsComplete, Enemies.IsComplete, Buildings.IsComplete);

    public PlayerData.AchievementProgressData AchievementProgress =>
        new()
        {
            kill_enemies = Enemies.Done,
            destroy_structures = Buildings.Done,
            deal_damage = Damage,
        };

    public bool IsConquest(bool canBeConquered, bool canOwnNewVillage) =>
        RaidOutcome.IsConquest(Win, Stars, canBeConquered, canOwnNewVillage);
}
