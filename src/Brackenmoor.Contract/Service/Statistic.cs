namespace Brackenmoor.Contract.Service;

/// <summary>A number that a leaderboard is ordered by.</summary>
public sealed record Statistic(string Name, int Value)
{
    public const string Rank = "rank";
    public const string CoinsRaided = "coins_raided";
}
