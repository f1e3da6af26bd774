using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>What it takes, for one rarity, to go from each card level to the next.</summary>
public sealed class UpgradeRules
{
    [JsonPropertyName("coins_req")]
    public ImmutableArray<int> coinsRequired { get; init; }

    /// <summary>Copies. Its length is the highest level of the rarity.</summary>
    [JsonPropertyName("cards_req")]
    public ImmutableArray<int> cardsRequired { get; init; }

    /// <summary>Seconds.</summary>
    [JsonPropertyName("time_req")]
    public ImmutableArray<int> timeRequired { get; init; }
}
