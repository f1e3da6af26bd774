namespace Brackenmoor.Backend.Raids;

/// <summary>The reply to a raid's report. Rank, coins and village points are the player's new totals.</summary>
sealed record RaidReceipt(
    AttackEntry AttackInfo,
    int Rank,
    int Coins,
    Dictionary<string, int> NewCards,
    Dictionary<string, OwnedCard> OwnedCards,
    string ConquerResult,
    int VillagePoints,
    VillageRecord?[] Villages
);
