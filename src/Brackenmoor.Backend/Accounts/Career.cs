/*
 * Holds an account's raiding totals: Count updates them for one raid, except HighestRank, which
 * Account.ChangeRank keeps.
 */
namespace Brackenmoor.Backend.Accounts;

/// <summary>An account's lifetime totals as a raider.</summary>
sealed class Career
{
    public int Raids { get; set; }
    public int Conquests { get; set; }
    public int OneStarRaids { get; set; }
    public int ThreeStarRaids { get; set; }
    public int CoinsRaided { get; set; }
    public int HighestRank { get; set; }

    public void Count(int stars, int coins, bool conquered)
    {
        Raids++;
        Conquests += conquered ? 1 : 0;
        OneStarRaids += stars == 1 ? 1 : 0;
        ThreeStarRaids += stars == RaidOutcome.MaxStars ? 1 : 0;
        // Stops at Amounts.Max instead of overflowing; the counters above rise by at most one a
        // call.
        CoinsRaided = Amounts.Add(CoinsRaided, coins);
    }
}
