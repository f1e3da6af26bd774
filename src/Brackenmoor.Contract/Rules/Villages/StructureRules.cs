/*
 * Holds the building tables by village level, read from one JSON document through RulesJson. Each
 * property starts as an empty rule object, so a key left out gives default arrays rather than
 * null, and RulesCheck finds the gap from the document's keys, for example at $.QuarterDagger.
 * Quarter picks a troop quarter's rules by enemy type.
 */
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>The strength of each kind of building.</summary>
public sealed class StructureRules
{
    /// <summary>
    /// JsonInclude lets the serializer use the internal setter; without it the key would be
    /// ignored.
    /// </summary>
    [JsonInclude, JsonPropertyName("QuarterDagger")]
    public QuarterRules quarterDaggerRule { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("QuarterAxeman")]
    public QuarterRules quarterAxeManRule { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("QuarterSpearMan")]
    public QuarterRules quarterSpearManRule { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("QuarterSwordMan")]
    public QuarterRules quarterSwordManRule { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("QuarterShovelMan")]
    public QuarterRules quarterShovelManRule { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("QuarterPickaxeMan")]
    public QuarterRules quarterPickaxeManRule { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("BossBuilding")]
    public BossBuildingRules bossBuildingRule { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("WatchTowerArcher")]
    public WatchTowerRules watchTowerArcherRule { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("chest")]
    public ChestRules chestRule { get; internal set; } = new();

    /// <summary>
    /// A kind without a case here throws, so a new quarter needs both a property and a case.
    /// </summary>
    public QuarterRules Quarter(EnemyType kind) =>
        kind switch
        {
            EnemyType.dagger => quarterDaggerRule,
            EnemyType.axeMan => quarterAxeManRule,
            EnemyType.spearMan => quarterSpearManRule,
            EnemyType.swordMan => quarterSwordManRule,
            EnemyType.shovelMan => quarterShovelManRule,
            EnemyType.pickaxeMan => quarterPickaxeManRule,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
