/*
 * Gives an account's totals the names that the client reads, taking each value from the account
 * when Records.Read serializes it.
 */
namespace Brackenmoor.Backend.Accounts;

/// <summary>The record <c>stats</c>: what a profile shows of an account.</summary>
sealed class StatsRecord(Account account)
{
    public string Name => account.Name;
    public int Rank => account.Rank;
    public int GamesPlayed => account.Career.Raids;
    public int TotalConquers => account.Career.Conquests;
    public int TotalOneStars => account.Career.OneStarRaids;
    public int TotalThreeStars => account.Career.ThreeStarRaids;
    public int TotalCoinsRaided => account.Career.CoinsRaided;
    /// <summary>
    /// The best rank ever reached, not the present one.
    /// </summary>
    public int HighestCup => account.Career.HighestRank;
    public SquadEntry[] Squad => SquadEntry.AllOf(account);
}
