/*
 * Plays a fresh account through its first sitting for each seed and prints one table row per seed.
 * Each round is a pause, the menu chores and then a fought raid if energy is left; the row is read
 * from the account once time is up.
 */
namespace Brackenmoor.Tools.Balance;

/// <summary>A new player's first twenty minutes, with every raid fought out.</summary>
static class FirstSitting
{
    static readonly TimeSpan Length = TimeSpan.FromMinutes(20);

    /// <summary>The result panel, the menu and the search, at a brisk pace.</summary>
    static readonly TimeSpan BetweenRaids = TimeSpan.FromSeconds(20);

    public static void Print(IEnumerable<int> seeds) =>
        Table.Print(
            $"The first {Length.TotalMinutes} minutes",
            ["raids|won|rank|waited|least energy|upgrades|village levels|villages|chests|cards", .. seeds.Select(Play)]
        );

    static string Play(int seed)
    {
        using var player = new FreePlayer(seed);
        var (raids, waited, leastEnergy) = (new List<Outcome>(), TimeSpan.Zero, player.Energy);
        // Age is tested only between rounds, so a raid begun just before the limit still counts.
        while (player.Age < Length)
        {
            player.Wait(BetweenRaids);
            player.DoChores();
            // The target place advances with raids fought, not rounds, so waiting skips none.
            if (player.Energy > 0)
                raids.Add(player.Fight(target: raids.Count % Trial.Targets));
            else
                waited += BetweenRaids;
            leastEnergy = Math.Min(leastEnergy, player.Energy);
        }
        var account = player.Account;
        return $"{raids.Count}|{raids.Count(raid => raid.Win)}|{account.Rank}|{waited.TotalSeconds} s|{leastEnergy}"
            + $"|{player.Upgrades}|{player.VillageLevels}|{account.VillageCount}|{player.Chests}|{account.OwnedCards.Count}";
    }
}
