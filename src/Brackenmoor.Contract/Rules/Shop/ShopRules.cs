using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>What the shop sells. Chests go by kind: 0 wood, 1 silver, 2 gold, 3 epic.</summary>
public sealed class ShopRules
{
    /// <summary>Gems; 0 is free.</summary>
    public ImmutableArray<int> chest_prices { get; init; }
    public ImmutableArray<ChestContents> chest_contents { get; init; }

    /// <summary>By chest kind, then card rarity.</summary>
    public ImmutableArray<ImmutableArray<float>> drop_rates { get; init; }

    /// <summary>Gems.</summary>
    public ImmutableArray<int> energy_pack_prices { get; init; }
    public ImmutableArray<int> energy_pack_amounts { get; init; }

    /// <summary>Gems.</summary>
    public ImmutableArray<int> gold_pack_prices { get; init; }
    public ImmutableArray<int> gold_pack_amounts { get; init; }

    [JsonInclude, JsonPropertyName("daily_shop_rules")]
    public DailyShopRules dailyShopRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("starter_pack_rules")]
    public StarterPackRules starterPackRules { get; internal set; } = new();

    [JsonPropertyName("rateus_dialog_show_after_plays")]
    public int rateUsDialogShowAfterPlays { get; init; }

    [JsonInclude, JsonPropertyName("exploding_offer_rules")]
    public ExplodingOfferRules explodingOfferRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("bundle1_rules")]
    public Bundle1Rules bundle1Rules { get; internal set; } = new();

    /// <summary>Store product ids.</summary>
    [JsonInclude]
    public ImmutableArray<string> gem_packs_that_removes_ads { get; internal set; } = [];

    /// <summary>Gems by store product id.</summary>
    [JsonInclude]
    public IReadOnlyDictionary<string, int> gem_pack_amounts { get; internal set; } = new Dictionary<string, int>();

    /// <summary>What a chest holds.</summary>
    public sealed class ChestContents
    {
        public int card_amount { get; init; }

        /// <summary>The least and the most coins.</summary>
        public ImmutableArray<int> coin_amount { get; init; }
    }
}
