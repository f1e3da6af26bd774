namespace Brackenmoor.Game.Online;

/// <summary>A row of a leaderboard. The first position is 0; the rank is -1 for a player who has none.</summary>
public sealed record LeaderboardData(string playerID, string username, int rank, int coins_raided, int position);
