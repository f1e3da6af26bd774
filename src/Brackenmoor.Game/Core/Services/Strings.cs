using System.Text.Json;

namespace Brackenmoor.Game.Core;

/// <summary>The game's texts in the chosen language.</summary>
public static class Strings
{
    public const string EnglishFile = "strings_en.json";

    public enum Language
    {
        English = 0,
    }

    /// <summary>English until a language is chosen, since a scene is laid out before its services are created.</summary>
    public static StringTable cur
    {
        get => field ??= Load(EnglishFile);
        private set;
    }

    public static void SetLanguage(Language language)
    {
        if (language == Language.English)
            cur = Load(EnglishFile);
    }

    /// <summary>Fills the <c>{0}</c> places of a text, writing numbers in the invariant culture.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> args) => cur.Format(key, args);

    /// <summary>Reads a packaged table that must be there.</summary>
    public static Dictionary<string, string> LoadLocalizedText(string fileName) =>
        Parse(AssetFolder.ReadText(fileName));

    /// <exception cref="JsonException">
    /// It is no object of texts, or lacks some that the game was built with: screens would show their keys.
    /// </exception>
    public static Dictionary<string, string> Parse(string json) =>
        Deserialize(json) switch
        {
            null => throw new JsonException("The file holds no object."),
            { Count: 0 } => throw new JsonException("The file holds no texts."),
            var texts
                when ShippedKeys.Value.Where(key => !texts.ContainsKey(key)).ToList() is [var first, ..] lacking =>
                throw new JsonException(
                    $"The file lacks {lacking.Count} of the game's {ShippedKeys.Value.Count} texts, such as \"{first}\"."
                ),
            var texts => texts,
        };

    /// <summary>The keys of the texts that the game was built with, in the order of their file.</summary>
    static readonly Lazy<List<string>> ShippedKeys = new(() =>
    {
        using var shipped = typeof(Strings).Assembly.GetManifestResourceStream("shipped-texts.json")!;
        using var reader = new StreamReader(shipped);
        return [.. Deserialize(reader.ReadToEnd())!.Keys];
    });

    static Dictionary<string, string>? Deserialize(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(json);

    /// <summary>Reads a packaged table; one that is missing or damaged is logged, and gives null.</summary>
    public static Dictionary<string, string>? LoadLocalizedText2(string fileName)
    {
        try
        {
            if (AssetFolder.Exists(fileName))
                return LoadLocalizedText(fileName);
            Log.Error($"Packaged asset not found: {fileName}");
        }
        catch (JsonException cause)
        {
            Faults.ReportContent($"{fileName} can't be read: {cause.Message}");
        }
        return null;
    }

    static StringTable Load(string fileName) => new(LoadLocalizedText2(fileName) ?? []);
}
