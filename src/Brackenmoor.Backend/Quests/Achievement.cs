namespace Brackenmoor.Backend.Quests;

/// <summary>An achievement's counter, and how many of its levels have been claimed.</summary>
sealed class Achievement
{
    [JsonPropertyName("cur_val")]
    public int Value { get; set; }

    [JsonPropertyName("cur_level")]
    public int Level { get; set; }
}
