namespace Brackenmoor.Contract.Service;

/// <summary>The authoritative game service, as one client sees it. Game state travels as JSON text.</summary>
/// <remarks>
/// Requests are served in the order they were made. A request that fails faults its task with a
/// <see cref="ServiceException"/> and changes nothing; the methods themselves never throw. A task may complete on
/// any thread, even before the method returns, so the client hands the replies to the game on a later frame.
/// A successful login makes its account the one that all later requests act for. Only the logins, the time and the
/// title data can be had without one.
/// </remarks>
public interface IGameService
{
    /// <summary>A message for the logged-in player. Raised on any thread.</summary>
    event Action<PushMessage>? MessagePushed;

    /// <summary>
    /// Fails with <see cref="ServiceErrorCode.AccountNotFound"/> if there is none and none is to be made.
    /// </summary>
    Task<LoginReply> LoginWithDevice(DeviceInfo device, bool createAccount);

    /// <summary>Logs in by user name, creating the account if need be.</summary>
    Task<LoginReply> LoginWithUserName(string userName);

    /// <summary>Logs in with the code from the platform's sign-in, creating the account if need be.</summary>
    /// <remarks>
    /// The local sign-in's code is a lasting secret, and is checked as a device id is. A service behind another
    /// platform's sign-in must ask that platform whose code it is.
    /// </remarks>
    Task<LoginReply> LoginWithPlatformAccount(string authCode);

    /// <summary>
    /// Makes the device log in to the current account; <paramref name="force"/> takes it from another.
    /// </summary>
    Task LinkDevice(DeviceInfo device, bool force);

    Task<DateTimeOffset> GetServerTime();

    /// <summary>The JSON text of each of the keys that exists.</summary>
    Task<IReadOnlyDictionary<string, string>> GetTitleData(IReadOnlyList<string> keys);

    /// <summary>
    /// The player's own records (<see cref="RecordKeys"/>). With <paramref name="ifChangedSince"/>, the reply holds no
    /// record unless the data version has risen above it.
    /// </summary>
    Task<RecordsReply> GetRecords(IReadOnlyList<string> keys, uint? ifChangedSince = null);

    /// <summary>
    /// Any player's profile and public records, of which there is one: <see cref="RecordKeys.Stats"/>.
    /// </summary>
    Task<PlayerInfoReply> GetPlayerInfo(string playerId, IReadOnlyList<string> keys);

    /// <summary>The best players by one of the <see cref="Statistic"/>s, from the first place; 100 at most.</summary>
    Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboard(string statistic, int maxEntries);

    /// <summary>The stretch of a leaderboard that has the player in its middle; 100 at most.</summary>
    Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboardAround(string statistic, string playerId, int maxEntries);

    /// <summary>The products that the store sells.</summary>
    Task<IReadOnlyList<CatalogItem>> GetCatalog();

    /// <summary>
    /// Runs a server function. A refusal is an ordinary reply whose JSON has the member <c>error</c>.
    /// </summary>
    Task<FunctionReply> CallFunction(FunctionCall call);
}
