namespace Brackenmoor.Game.Online;

/// <summary>All three leaderboards, with the game seconds at which they were asked for.</summary>
public sealed record CachedLeadersboards(
    float cacheTime,
    List<LeaderboardData> topPlayers,
    List<LeaderboardData> topRaiders,
    List<LeaderboardData> aroundMe
);
