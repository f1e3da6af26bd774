namespace Brackenmoor.Contract.Service;

/// <summary>What anyone may know of a player. The nickname, once chosen, is one of the tags.</summary>
public sealed record PlayerProfile(string PlayerId, IReadOnlyList<string>? Tags, IReadOnlyList<Statistic> Statistics)
{
    /// <summary>The title id that client and service use unless they are set to another.</summary>
    public const string DefaultTitleId = "BRKM";

    /// <summary>How the tag that holds the nickname starts; the rest of it is the nickname.</summary>
    public static string NameTagPrefix(string titleId) => $"title.{titleId}.name.";
}
