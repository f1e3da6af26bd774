using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Core;

/// <summary>Reads the player's records. Their times and cards are resolved as they are read, so log in first.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(AttackData))]
[JsonSerializable(typeof(FoundVillageData[]))]
[JsonSerializable(typeof(DefendInfoData[]))]
[JsonSerializable(typeof(List<AttackInfoData>))]
[JsonSerializable(typeof(PlayerStatsData))]
[JsonSerializable(typeof(PlayerDailyShopData))]
[JsonSerializable(typeof(QuestData))]
sealed partial class RecordJson : JsonSerializerContext;
