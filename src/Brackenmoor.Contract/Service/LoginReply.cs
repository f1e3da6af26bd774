namespace Brackenmoor.Contract.Service;

/// <summary>What a login returns: the account, all the title data and the player's records, as JSON by key.</summary>
/// <remarks>The login that creates an account carries no records; they are fetched with a further request.</remarks>
public sealed record LoginReply(
    PlayerProfile Profile,
    bool NewlyCreated,
    IReadOnlyDictionary<string, string> TitleData,
    IReadOnlyDictionary<string, string> Records
)
{
    public string PlayerId => Profile.PlayerId;
}
