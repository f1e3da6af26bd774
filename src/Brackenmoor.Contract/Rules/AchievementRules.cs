using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>The achievements' targets and rewards, by achievement level.</summary>
public sealed class AchievementRules
{
    [JsonPropertyName("gold_rewards")]
    public ImmutableArray<int> goldRewards { get; init; }

    [JsonPropertyName("gem_rewards")]
    public ImmutableArray<int> gemRewards { get; init; }

    /// <summary>The targets, by achievement id.</summary>
    [JsonInclude]
    public IReadOnlyDictionary<string, ImmutableArray<int>> achievements { get; internal set; } =
        new Dictionary<string, ImmutableArray<int>>();
}
