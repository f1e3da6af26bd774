/*
 * Gives the hero rule classes their health, speed and weapon ids, on top of the rarity and league
 * inherited from PlayerCardRuleBase.
 */
using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>What every hero has.</summary>
public abstract class PlayerCharacterRuleBase : PlayerCardRuleBase
{
    public ImmutableArray<int> hp { get; init; }

    /// <summary>World units a second.</summary>
    public ImmutableArray<float> speed { get; init; }

    /// <summary>
    /// Read from the JSON name weapons_owned. If the node lacks it, the array stays at its default,
    /// which throws when indexed instead of acting as empty.
    /// </summary>
    [JsonPropertyName("weapons_owned")]
    public ImmutableArray<string> weaponIds { get; init; }
}
