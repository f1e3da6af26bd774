using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Core;

/// <summary>The player's quests of this period.</summary>
public sealed class QuestData
{
    [JsonPropertyName("quest_points")]
    public int questPoints;

    [JsonPropertyName("last_quest_start_time"), JsonConverter(typeof(ServerTimeConverter))]
    public DateTime lastQuestStartTime;

    /// <summary>When a quest was last changed for another.</summary>
    [JsonPropertyName("last_single_quest_reset_time"), JsonConverter(typeof(ServerTimeConverter))]
    public DateTime lastSingleQuestStartTime;

    [JsonPropertyName("claimed_chests")]
    public List<int> claimedChests = [];
    public List<SingleQuestData> quests = [];

    /// <summary>False for the blank record that stands in until the service has dealt the first quests.</summary>
    [JsonIgnore]
    public bool HasBegun => lastQuestStartTime != default;

    /// <summary>One quest and its progress.</summary>
    public sealed class SingleQuestData
    {
        public string id = "";

        [JsonPropertyName("cur_val")]
        public int currentValue;

        [JsonPropertyName("max_val")]
        public int maxValue;

        [JsonPropertyName("started")]
        public bool isStarted;

        [JsonPropertyName("completed")]
        public bool isCompleted;

        [JsonPropertyName("start_time"), JsonConverter(typeof(ServerTimeConverter))]
        public DateTime startTime;

        [JsonPropertyName("reward")]
        public int rewardLevel;
    }
}
