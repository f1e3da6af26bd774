namespace Brackenmoor.Backend.Raids;

/// <summary>
/// All that the client needs to play a raid. The village's coins are the loot that the search announced.
/// </summary>
sealed record AttackData(
    VillageRecord Village,
    Dictionary<string, List<Drop>> Drops,
    Dictionary<string, int> GoldTroops,
    string Name,
    int Rank,
    int RankGain,
    int RankLose,
    bool CanBeConquered,
    float[] Randoms
);
