using System.Text.Json;

namespace Brackenmoor.Contract.Rules;

/// <summary>One rules document can't be read, or lacks what the game needs.</summary>
/// <param name="key">The title-data key of the document, which is also the name of its file.</param>
public sealed class UnreadableRulesException(string key, string message, Exception? cause = null)
    : JsonException($"The rules \"{key}\" can't be used: {message}", cause)
{
    public string Key => key;
}
