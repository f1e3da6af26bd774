namespace Brackenmoor.Contract.Service;

/// <summary>
/// Player records as JSON by key, with the data version, which rises with every change to the account.
/// </summary>
public sealed record RecordsReply(IReadOnlyDictionary<string, string> Records, uint DataVersion);
