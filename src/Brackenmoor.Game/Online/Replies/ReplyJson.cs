using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Online;

/// <summary>The records that only server functions carry.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(BonusAsWatchResult))]
[JsonSerializable(typeof(CompleteAttackData))]
[JsonSerializable(typeof(OpenChestResult))]
[JsonSerializable(typeof(OpenSpecialOfferBundleResult))]
[JsonSerializable(typeof(OpenStarterPackBundleResult))]
[JsonSerializable(typeof(PlayerData.AchievementProgressData))]
[JsonSerializable(typeof(Dictionary<string, PlayerData.AchievementData>), TypeInfoPropertyName = "Achievements")]
[JsonSerializable(typeof(Dictionary<string, CardOwnedData>), TypeInfoPropertyName = "OwnedCards")]
sealed partial class ReplyJson : JsonSerializerContext;
