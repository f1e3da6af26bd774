using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Brackenmoor.Contract.Rules;

/// <summary>Every balancing number of the game, as one read-only tree.</summary>
/// <param name="titleData">JSON texts by key. A missing key or an unreadable text throws.</param>
/// <param name="refusesGaps">
/// As the service reads its own files: a text that can't be read, or lacks a node or an array, throws
/// <see cref="UnreadableRulesException"/> with its key. Otherwise a missing member keeps its default.
/// </param>
public sealed class GameRules(IReadOnlyDictionary<string, string> titleData, bool refusesGaps = false)
{
    /// <summary>The title-data keys that the tree is built from.</summary>
    public static ImmutableArray<string> Keys { get; } =
    [
        "village_rules",
        "building_rules",
        "player_character_rules",
        "player_weapon_rules",
        "enemy_character_rules",
        "upgrade_rules",
        "player_rules",
        "shop_rules",
        "achievement_rules",
        "quest_rules",
    ];

    public VillageRules villageRules { get; } =
        Read(titleData, refusesGaps, "village_rules", RulesJson.Default.VillageRules);
    public StructureRules buildingRules { get; } =
        Read(titleData, refusesGaps, "building_rules", RulesJson.Default.StructureRules);
    public PlayerCharacterRules playerCharacterRules { get; } =
        Read(titleData, refusesGaps, "player_character_rules", RulesJson.Default.PlayerCharacterRules);
    public PlayerWeaponRules playerWeaponRules { get; } =
        Read(titleData, refusesGaps, "player_weapon_rules", RulesJson.Default.PlayerWeaponRules);
    public EnemyCharacterRules enemyCharacterRules { get; } =
        Read(titleData, refusesGaps, "enemy_character_rules", RulesJson.Default.EnemyCharacterRules);
    public ImmutableArray<UpgradeRules> upgradeRules { get; } =
        Read(titleData, refusesGaps, "upgrade_rules", RulesJson.Default.ImmutableArrayUpgradeRules);
    public GeneralRules generalRules { get; } =
        Read(titleData, refusesGaps, "player_rules", RulesJson.Default.GeneralRules);
    public ShopRules shopRules { get; } = Read(titleData, refusesGaps, "shop_rules", RulesJson.Default.ShopRules);
    public AchievementRules achievementRules { get; } =
        Read(titleData, refusesGaps, "achievement_rules", RulesJson.Default.AchievementRules);
    public QuestRules questRules { get; } = Read(titleData, refusesGaps, "quest_rules", RulesJson.Default.QuestRules);

    /// <summary>The node of a hero or a weapon.</summary>
    public PlayerCardRuleBase CardRule(string cardId) =>
        CardIds.IsHero(cardId) ? playerCharacterRules[cardId] : playerWeaponRules[cardId];

    /// <summary>The upgrade costs of a card's rarity.</summary>
    public UpgradeRules UpgradeRule(string cardId) => upgradeRules[CardRule(cardId).rarity];

    static T Read<T>(IReadOnlyDictionary<string, string> titleData, bool refusesGaps, string key, JsonTypeInfo<T> type)
        where T : notnull
    {
        T? node;
        try
        {
            node = JsonSerializer.Deserialize(titleData[key], type);
        }
        catch (JsonException cause) when (refusesGaps)
        {
            throw new UnreadableRulesException(key, cause.Message, cause);
        }
        if (node is null)
            throw refusesGaps
                ? new UnreadableRulesException(key, "it is null.")
                : new JsonException($"The title data \"{key}\" is null.");
        if (refusesGaps && RulesCheck.FirstMissing(JsonNode.Parse(titleData[key]), type) is { } missing)
            throw new UnreadableRulesException(key, missing == "$" ? "it holds nothing." : $"it lacks {missing}.");
        return node;
    }
}
