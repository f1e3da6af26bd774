/*
 * Maps the enemy rules from JSON into typed nodes and finds a node by its enemy id. GameRules
 * fills it from the "enemy_character_rules" text; callers then read a property directly or go
 * through the indexer. Six kinds have a plain, a gold and a boss node each, and the archer has
 * one, which makes nineteen. An id is spelt both in a property's JSON name and in the indexer, and
 * must match what EnemyIds builds, so a new enemy needs a change in all three.
 */
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>One node for each kind and variant of enemy.</summary>
public sealed class EnemyCharacterRules
{
    /// <summary>
    /// JsonInclude is needed because the setter is internal, and the serializer would otherwise
    /// pass over it. The initial object stays when the JSON lacks the node, so a lenient read gives
    /// an enemy whose numbers are all zero, not a null.
    /// </summary>
    [JsonInclude, JsonPropertyName("EnemyDagger")]
    public EnemyDaggerRules enemyDaggerRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemyDaggerGold")]
    public EnemyDaggerRules enemyDaggerGoldRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemyDaggerBoss")]
    public EnemyDaggerRules enemyDaggerBossRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemyAxeMan")]
    public EnemyAxeManRules enemyAxeManRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemyAxeManGold")]
    public EnemyAxeManRules enemyAxeManGoldRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemyAxeManBoss")]
    public EnemyAxeManRules enemyAxeManBossRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemySpearMan")]
    public EnemySpearManRules enemySpearManRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemySpearManGold")]
    public EnemySpearManRules enemySpearManGoldRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemySpearManBoss")]
    public EnemySpearManRules enemySpearManBossRules { get; internal set; } = new();

    /// <summary>
    /// Sword troops share the axe troops' type, as both add only an arm rotation speed to the
    /// common numbers.
    /// </summary>
    [JsonInclude, JsonPropertyName("EnemySwordMan")]
    public EnemyAxeManRules enemySwordManRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemySwordManGold")]
    public EnemyAxeManRules enemySwordManGoldRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemySwordManBoss")]
    public EnemyAxeManRules enemySwordManBossRules { get; internal set; } = new();

    /// <summary>
    /// Shovel and pickaxe troops use the spear type, so their nodes also carry a critical damage.
    /// </summary>
    [JsonInclude, JsonPropertyName("EnemyShovelMan")]
    public EnemySpearManRules enemyShovelManRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemyShovelManGold")]
    public EnemySpearManRules enemyShovelManGoldRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemyShovelManBoss")]
    public EnemySpearManRules enemyShovelManBossRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemyPickaxeMan")]
    public EnemySpearManRules enemyPickaxeManRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemyPickaxeManGold")]
    public EnemySpearManRules enemyPickaxeManGoldRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemyPickaxeManBoss")]
    public EnemySpearManRules enemyPickaxeManBossRules { get; internal set; } = new();

    [JsonInclude, JsonPropertyName("EnemyArcher")]
    public EnemyArcherRules enemyArcherRules { get; internal set; } = new();

    /// <summary>
    /// Matches the id exactly, case included, and throws for an unknown one. The result has the
    /// base type, so a caller that needs armRotateSpeed or arrowSpeed must cast it or use the typed
    /// property. EnemyIds.Boss(EnemyType.dagger), for example, gives "EnemyDaggerBoss" and so
    /// reaches enemyDaggerBossRules.
    /// </summary>
    public BasicEnemyCharacterRulesBase this[string id] =>
        id switch
        {
            "EnemyDagger" => enemyDaggerRules,
            "EnemyDaggerGold" => enemyDaggerGoldRules,
            "EnemyDaggerBoss" => enemyDaggerBossRules,
            "EnemyAxeMan" => enemyAxeManRules,
            "EnemyAxeManGold" => enemyAxeManGoldRules,
            "EnemyAxeManBoss" => enemyAxeManBossRules,
            "EnemySpearMan" => enemySpearManRules,
            "EnemySpearManGold" => enemySpearManGoldRules,
            "EnemySpearManBoss" => enemySpearManBossRules,
            "EnemySwordMan" => enemySwordManRules,
            "EnemySwordManGold" => enemySwordManGoldRules,
            "EnemySwordManBoss" => enemySwordManBossRules,
            "EnemyShovelMan" => enemyShovelManRules,
            "EnemyShovelManGold" => enemyShovelManGoldRules,
            "EnemyShovelManBoss" => enemyShovelManBossRules,
            "EnemyPickaxeMan" => enemyPickaxeManRules,
            "EnemyPickaxeManGold" => enemyPickaxeManGoldRules,
            "EnemyPickaxeManBoss" => enemyPickaxeManBossRules,
            "EnemyArcher" => enemyArcherRules,
            _ => throw new KeyNotFoundException($"There is no enemy \"{id}\"."),
        };
}
