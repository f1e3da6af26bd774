using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Platform;

/// <summary>A publisher's settings, from <c>assets/config.json</c>. An empty one is unset.</summary>
public sealed partial record GameConfig(
    string StorePage = "",
    string PrivacyPage = "",
    string FeedbackAddress = "",
    string ServerClientId = "",
    string TitleId = PlayerProfile.DefaultTitleId
)
{
    const string Asset = "config.json";

    public static GameConfig Load()
    {
        try
        {
            return JsonSerializer.Deserialize(AssetFolder.ReadText(Asset), Json.Default.GameConfig) ?? new();
        }
        catch (Exception cause) when (cause is JsonException or IOException)
        {
            Faults.ReportContent($"{Asset} can't be read: {cause.Message}");
            return new();
        }
    }

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true
    )]
    [JsonSerializable(typeof(GameConfig))]
    sealed partial class Json : JsonSerializerContext;
}
