namespace Brackenmoor.Contract.Service;

/// <summary>One place on a leaderboard; the first is position 0.</summary>
public sealed record LeaderboardEntry(int Position, PlayerProfile Profile);
