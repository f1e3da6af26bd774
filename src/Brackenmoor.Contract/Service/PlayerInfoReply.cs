namespace Brackenmoor.Contract.Service;

/// <summary>A player's profile and public records, as JSON by key.</summary>
public sealed record PlayerInfoReply(PlayerProfile Profile, IReadOnlyDictionary<string, string> Records);
