using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Brackenmoor.Game.Core;

/// <summary>The texts of one language, by key.</summary>
public sealed class StringTable(IReadOnlyDictionary<string, string> texts)
{
    /// <summary>A missing text is reported, and its key stands in for it.</summary>
    public string this[string key]
    {
        get
        {
            if (TryGetValue(key, out var text))
                return text;
            Faults.ReportContent($"There is no text \"{key}\".");
            return key;
        }
    }

    public bool ContainsKey(string key) => texts.ContainsKey(key);

    public bool TryGetValue(string key, [NotNullWhen(true)] out string? text) => texts.TryGetValue(key, out text);

    /// <summary>A pattern that doesn't fit its arguments is reported, and shown unfilled.</summary>
    internal string Format(string key, params ReadOnlySpan<object?> args)
    {
        var pattern = this[key];
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, args);
        }
        catch (FormatException cause)
        {
            Faults.ReportContent($"The text \"{key}\" can't be filled: {cause.Message}");
            return pattern;
        }
    }
}
