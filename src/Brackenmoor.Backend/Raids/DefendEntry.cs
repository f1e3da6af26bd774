namespace Brackenmoor.Backend.Raids;

/// <summary>A raid suffered.</summary>
sealed record DefendEntry(
    [property: JsonPropertyName("attackerID")] string AttackerId,
    string AttackerName,
    int AttackerRank,
    int CoinsLost,
    int VillageIndex
) : HistoryEntry;
