namespace Brackenmoor.Contract.Service;

/// <summary>A message that the service sends unasked: a part for the player's eyes, a data part, or both.</summary>
/// <remarks>A raid's start is announced by the data part alone, its end by the visible part alone.</remarks>
public sealed record PushMessage(string Id, PushNotice? Notice, IReadOnlyDictionary<string, string> Data)
{
    /// <summary>Data key of a <see cref="SyncData"/> as JSON.</summary>
    public const string SyncDataKey = "sync_data";

    /// <summary>Data key of the id of the player whose snapshot it is.</summary>
    public const string PlayerIdKey = "playerID";
}
