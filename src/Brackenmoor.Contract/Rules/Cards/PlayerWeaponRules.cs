/*
 * Groups the rules of 32 weapons, four for each of eight heroes, with ids made of the hero's id
 * and W0 to W3. Deserialization fills one typed property per JSON node, and the indexer maps an id
 * held as text to the same object, seen as PlayerWeaponRuleBase. Each weapon is therefore named in
 * three places that must agree: the JSON name, the property and the indexer's case.
 */
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>One node for each weapon card.</summary>
public sealed class PlayerWeaponRules
{
    /// <summary>
    /// The JSON name starts with a capital and has no "Rules" at the end, so it is spelled out
    /// instead of being derived from the property's name. JsonInclude lets the serializer use the
    /// internal setter.
    /// </summary>
    [JsonInclude, JsonPropertyName("ArcherW0")]
    public ArcherW0Rules archerW0Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("ArcherW1")]
    public ArcherW1Rules archerW1Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("ArcherW2")]
    public ArcherW2Rules archerW2Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("ArcherW3")]
    public ArcherW3Rules archerW3Rules { get; internal set; } = new();

    /// <summary>
    /// Each weapon has a class of its own even where the hero is the same, so reading this property
    /// gives the weapon's exact type without a cast, while the indexer gives only the base type.
    /// </summary>
    [JsonInclude, JsonPropertyName("AssassinW0")]
    public AssassinW0Rules assassinW0Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("AssassinW1")]
    public AssassinW1Rules assassinW1Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("AssassinW2")]
    public AssassinW2Rules assassinW2Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("AssassinW3")]
    public AssassinW3Rules assassinW3Rules { get; internal set; } = new();

    /// <summary>
    /// The initial object covers a node that is absent from the JSON: rarity and leagueRequired are
    /// then 0, but damage, attackSpeed and attackRange are default arrays, which throw when they
    /// are indexed. A missing weapon thus shows up at the first read of its arrays, not while
    /// loading.
    /// </summary>
    [JsonInclude, JsonPropertyName("AxeManW0")]
    public AxeManW0Rules axeManW0Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("AxeManW1")]
    public AxeManW1Rules axeManW1Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("AxeManW2")]
    public AxeManW2Rules axeManW2Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("AxeManW3")]
    public AxeManW3Rules axeManW3Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("BomberManW0")]
    public BomberManW0Rules bomberManW0Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("BomberManW1")]
    public BomberManW1Rules bomberManW1Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("BomberManW2")]
    public BomberManW2Rules bomberManW2Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("BomberManW3")]
    public BomberManW3Rules bomberManW3Rules { get; internal set; } = new();

    /// <summary>
    /// The arrays inside a node are indexed by the card's level from 0, so
    /// hammerManW0Rules.damage[0] is the damage at the lowest level and damage[2] the damage two
    /// levels up.
    /// </summary>
    [JsonInclude, JsonPropertyName("HammerManW0")]
    public HammerManW0Rules hammerManW0Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("HammerManW1")]
    public HammerManW1Rules hammerManW1Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("HammerManW2")]
    public HammerManW2Rules hammerManW2Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("HammerManW3")]
    public HammerManW3Rules hammerManW3Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("ShieldManW0")]
    public ShieldManW0Rules shieldManW0Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("ShieldManW1")]
    public ShieldManW1Rules shieldManW1Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("ShieldManW2")]
    public ShieldManW2Rules shieldManW2Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("ShieldManW3")]
    public ShieldManW3Rules shieldManW3Rules { get; internal set; } = new();

    /// <summary>
    /// By default System.Text.Json skips names that it does not know, so a misspelt name in this
    /// attribute raises no error and leaves the property with its initial object.
    /// </summary>
    [JsonInclude, JsonPropertyName("SwordManW0")]
    public SwordManW0Rules swordManW0Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("SwordManW1")]
    public SwordManW1Rules swordManW1Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("SwordManW2")]
    public SwordManW2Rules swordManW2Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("SwordManW3")]
    public SwordManW3Rules swordManW3Rules { get; internal set; } = new();

    /// <summary>
    /// This id contains "AxeManW0", the id of another hero's weapon. The indexer compares whole
    /// strings, so the two stay apart, but a search by substring would mix them up.
    /// </summary>
    [JsonInclude, JsonPropertyName("ThrowingAxeManW0")]
    public ThrowingAxeManW0Rules throwingAxeManW0Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("ThrowingAxeManW1")]
    public ThrowingAxeManW1Rules throwingAxeManW1Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("ThrowingAxeManW2")]
    public ThrowingAxeManW2Rules throwingAxeManW2Rules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("ThrowingAxeManW3")]
    public ThrowingAxeManW3Rules throwingAxeManW3Rules { get; internal set; } = new();

    /// <summary>
    /// Looks the property up at each call and keeps no table, so it returns whatever object the
    /// property holds at that moment. All arms convert to the base type, so the compiler accepts a
    /// case that names the wrong property: "AxeManW1" paired with axeManW2Rules would quietly
    /// return another weapon's numbers. An id outside the list, or one in different case such as
    /// "archerW0", throws KeyNotFoundException with the id in its message, so callers need not
    /// check for null on an unknown id.
    /// </summary>
    public PlayerWeaponRuleBase this[string id] =>
        id switch
        {
            "ArcherW0" => archerW0Rules,
            "ArcherW1" => archerW1Rules,
            "ArcherW2" => archerW2Rules,
            "ArcherW3" => archerW3Rules,
            "AssassinW0" => assassinW0Rules,
            "AssassinW1" => assassinW1Rules,
            "AssassinW2" => assassinW2Rules,
            "AssassinW3" => assassinW3Rules,
            "AxeManW0" => axeManW0Rules,
            "AxeManW1" => axeManW1Rules,
            "AxeManW2" => axeManW2Rules,
            "AxeManW3" => axeManW3Rules,
            "BomberManW0" => bomberManW0Rules,
            "BomberManW1" => bomberManW1Rules,
            "BomberManW2" => bomberManW2Rules,
            "BomberManW3" => bomberManW3Rules,
            "HammerManW0" => hammerManW0Rules,
            "HammerManW1" => hammerManW1Rules,
            "HammerManW2" => hammerManW2Rules,
            "HammerManW3" => hammerManW3Rules,
            "ShieldManW0" => shieldManW0Rules,
            "ShieldManW1" => shieldManW1Rules,
            "ShieldManW2" => shieldManW2Rules,
            "ShieldManW3" => shieldManW3Rules,
            "SwordManW0" => swordManW0Rules,
            "SwordManW1" => swordManW1Rules,
            "SwordManW2" => swordManW2Rules,
            "SwordManW3" => swordManW3Rules,
            "ThrowingAxeManW0" => throwingAxeManW0Rules,
            "ThrowingAxeManW1" => throwingAxeManW1Rules,
            "ThrowingAxeManW2" => throwingAxeManW2Rules,
            "ThrowingAxeManW3" => throwingAxeManW3Rules,
            _ => throw new KeyNotFoundException($"There is no weapon \"{id}\"."),
        };
}
