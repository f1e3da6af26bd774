namespace Brackenmoor.Backend.Quests;

/// <summary>One quest of a period. It counts once it has been started and its start time has come.</summary>
sealed class Quest
{
    public required string Id { get; set; }

    [JsonPropertyName("cur_val")]
    public int Value { get; set; }

    [JsonPropertyName("max_val")]
    public int Target { get; set; }
    public bool Started { get; set; }

    /// <summary>Its reward has been claimed.</summary>
    public bool Completed { get; set; }
    public int StartTime { get; set; }

    /// <summary>Gems, and as many quest points.</summary>
    public int Reward { get; set; }

    public bool IsActive(World world) => Started && !Completed && world.IsDue(StartTime);

    public void Start(int time)
    {
        Started = true;
        StartTime = time;
    }
}
