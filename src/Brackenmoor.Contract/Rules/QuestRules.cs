using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>The personal quests and their three chests.</summary>
public sealed class QuestRules
{
    public ImmutableArray<ShopRules.ChestContents> chest_contents { get; init; }

    /// <summary>By quest chest, then card rarity.</summary>
    public ImmutableArray<ImmutableArray<float>> drop_rates { get; init; }

    /// <summary>The length of a quest period.</summary>
    [JsonPropertyName("quest_reset_time"), JsonConverter(typeof(SecondsConverter))]
    public TimeSpan questResetTime { get; init; }

    /// <summary>The wait between two changes of a quest.</summary>
    [JsonPropertyName("single_quest_reset_time"), JsonConverter(typeof(SecondsConverter))]
    public TimeSpan singleQuestResetTime { get; init; }
    public ImmutableArray<SingleQuestRule> quests { get; init; }

    /// <summary>A kind of quest.</summary>
    public sealed class SingleQuestRule
    {
        [JsonInclude]
        public string id { get; internal set; } = "";

        /// <summary>The targets, from easy to hard.</summary>
        public ImmutableArray<int> value { get; init; }
    }
}
