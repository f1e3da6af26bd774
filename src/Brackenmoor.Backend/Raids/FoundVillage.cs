namespace Brackenmoor.Backend.Raids;

/// <summary>A target as the list of found villages shows it.</summary>
sealed record FoundVillage(
    string Name,
    [property: JsonPropertyName("villageName")] string VillageName,
    bool CanBeConquered,
    int Rank,
    int RankGain,
    int RankLose,
    int Level,
    int Loot
);
