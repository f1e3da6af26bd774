using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>Reads the rules documents.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(VillageRules))]
[JsonSerializable(typeof(StructureRules))]
[JsonSerializable(typeof(PlayerCharacterRules))]
[JsonSerializable(typeof(PlayerWeaponRules))]
[JsonSerializable(typeof(EnemyCharacterRules))]
[JsonSerializable(typeof(ImmutableArray<UpgradeRules>))]
[JsonSerializable(typeof(GeneralRules))]
[JsonSerializable(typeof(ShopRules))]
[JsonSerializable(typeof(AchievementRules))]
[JsonSerializable(typeof(QuestRules))]
sealed partial class RulesJson : JsonSerializerContext;
