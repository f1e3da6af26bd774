/*
 * Copies four values out of an account, so a Standing doesn't follow later changes to it, and
 * turns them into a public profile.
 */
namespace Brackenmoor.Backend.Accounts;

/// <summary>As much of an account as its public profile shows.</summary>
sealed record Standing(string Id, string? Nickname, int Rank, int CoinsRaided)
{
    public static Standing Of(Account account) =>
        new(account.Id, account.Nickname, account.Rank, account.Career.CoinsRaided);

    /// <summary>
    /// Without a nickname the list of name tags is empty.
    /// </summary>
    public PlayerProfile ToProfile(string titleId) =>
        new(
            Id,
            Nickname is null ? [] : [PlayerProfile.NameTagPrefix(titleId) + Nickname],
            [new(Statistic.Rank, Rank), new(Statistic.CoinsRaided, CoinsRaided)]
        );
}
