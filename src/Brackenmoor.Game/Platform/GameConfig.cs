/*
 * Holds the publisher's settings and reads them from a JSON asset. Load passes the asset's text to
 * Parse and falls back on the record's defaults when that fails. Parse maps snake-case names, such
 * as store_page to StorePage.
 */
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
    public const string Asset = "config.json";

    public static GameConfig Load()
    {
        try
        {
            return Parse(AssetFolder.ReadText(Asset));
        }
        catch (Exception cause) when (cause is JsonException or IOException)
        {
            // Unreadable or malformed content is reported but doesn't stop the game. A bare null
            // in the file ends here too, since Parse turns it into a JsonException.
            Faults.ReportContent($"{Asset} can't be read: {cause.Message}");
            return new();
        }
    }

    /// <exception cref="JsonException">It is no such object.</exception>
    public static GameConfig Parse(string json) =>
        JsonSerializer.Deserialize(json, Json.Default.GameConfig)
        ?? throw new JsonException("The file holds no object.");

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true
    )]
    [JsonSerializable(typeof(GameConfig))]
    sealed partial class Json : JsonSerializerContext;
}
