namespace Brackenmoor.Backend.Raids;

/// <summary>A raid made.</summary>
sealed record AttackEntry(
    [property: JsonPropertyName("defenderID")] string DefenderId,
    string DefenderName,
    int DefenderRank,
    int CoinsLooted
) : HistoryEntry;
