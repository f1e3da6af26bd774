/*
 * Groups the rules of the eight heroes, with one typed property for each JSON node. Code that
 * knows its hero reads the property, and code that holds only a card id uses the indexer, which
 * returns the same object as the shared base type. A new hero needs both a property and a case in
 * the indexer.
 */
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>One node for each hero card.</summary>
public sealed class PlayerCharacterRules
{
    /// <summary>
    /// JsonInclude is needed because System.Text.Json would otherwise pass over the internal
    /// setter. If the node is missing, the initial object stays, so the property is not null but
    /// its values are defaults.
    /// </summary>
    [JsonInclude, JsonPropertyName("Archer")]
    public ArcherRules archerRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("Assassin")]
    public AssassinRules assassinRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("AxeMan")]
    public AxeManRules axeManRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("BomberMan")]
    public BomberManRules bomberManRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("HammerMan")]
    public HammerManRules hammerManRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("ShieldMan")]
    public ShieldManRules shieldManRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("SwordMan")]
    public SwordManRules swordManRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("ThrowingAxeMan")]
    public ThrowingAxeManRules throwingAxeManRules { get; internal set; } = new();

    /// <summary>
    /// Ids are compared exactly, case included, so "archer" throws. The result shows only the
    /// shared hero values: to read jumpDist, a caller must use assassinRules or cast.
    /// </summary>
    public PlayerCharacterRuleBase this[string id] =>
        id switch
        {
            "Archer" => archerRules,
            "Assassin" => assassinRules,
            "AxeMan" => axeManRules,
            "BomberMan" => bomberManRules,
            "HammerMan" => hammerManRules,
            "ShieldMan" => shieldManRules,
            "SwordMan" => swordManRules,
            "ThrowingAxeMan" => throwingAxeManRules,
            _ => throw new KeyNotFoundException($"There is no hero \"{id}\"."),
        };
}
