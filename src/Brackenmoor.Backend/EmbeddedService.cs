/*
 * Answers the game's requests by queueing each one through Serve, which turns its result or
 * exception into the outcome of the returned task. Requests made for a player go on through
 * TransactAsPlayer, which looks up the account under loggedInId and fails if no login has set it.
 * A login must therefore succeed first, and it decides whose account later requests act on. Server
 * functions differ in that their refusals and crashes come back as ordinary replies, not as failed
 * tasks.
 */
namespace Brackenmoor.Backend;

/// <summary>
/// The game service inside the game's own process. Each request is one transaction, committed before its reply.
/// </summary>
public sealed partial class EmbeddedService : IGameService, IDisposable
{
    /// <summary>The login that creates an account hands out no records; the client asks for them afterwards.</summary>
    static readonly Dictionary<string, string> NoRecords = [];

    /// <summary>In characters: the full path of a database that could be kept anywhere longer can't be opened.</summary>
    public const int LongestDatabasePath = Database.LongestPath;

    /// <summary>
    /// Of the logins, only this one lets the caller forbid a new account, and so learn why none was
    /// found.
    /// </summary>
    public Task<LoginReply> LoginWithDevice(DeviceInfo device, bool createAccount) =>
        Serve(() => Login(Credential.Of(CredentialKind.Device, device.Id), createAccount));

    public Task<LoginReply> LoginWithUserName(string userName) =>
        Serve(() => Login(Credential.Of(CredentialKind.UserName, userName), createAccount: true));

    public Task<LoginReply> LoginWithPlatformAccount(string authCode) =>
        Serve(() => Login(Credential.Of(CredentialKind.Platform, authCode), createAccount: true));

    public Task LinkDevice(DeviceInfo device, bool force) =>
        ServePlayer(
            (world, player) => Logins.Link(world, player, Credential.Of(CredentialKind.Device, device.Id), force)
        );

    /// <summary>
    /// Needs neither a login nor a transaction.
    /// </summary>
    public Task<DateTimeOffset> GetServerTime() => Serve(options.Clock.GetUtcNow);

    /// <summary>
    /// Works before any login, and leaves out keys that the rules don't have instead of failing.
    /// </summary>
    public Task<IReadOnlyDictionary<string, string>> GetTitleData(IReadOnlyList<string> keys) =>
        Serve<IReadOnlyDictionary<string, string>>(() =>
            Rules.TitleData.Where(entry => keys.Contains(entry.Key)).ToDictionary()
        );

    /// <summary>
    /// At data version 7, a caller that names 7 gets no records and one that names 6 gets those it
    /// asked for. Without a version the comparison is false, so the records are read.
    /// </summary>
    public Task<RecordsReply> GetRecords(IReadOnlyList<string> keys, uint? ifChangedSince = null) =>
        ServePlayer(
            (world, player) =>
                new RecordsReply(
                    player.DataVersion <= ifChangedSince ? NoRecords : Records.Read(world, player, keys),
                    player.DataVersion
                )
        );

    public Task<PlayerInfoReply> GetPlayerInfo(string playerId, IReadOnlyList<string> keys) =>
        ServePlayer(
            (world, player) =>
            {
                // Another account that can't be used has no profile to show, which costs the player nothing.
                var account = playerId == player.Id ? player : world.Accounts.Rival(playerId) ?? throw NoSuchAccount();
                // Other keys are dropped silently, even when players ask about themselves.
                var records = Records.Read(world, account, keys.Where(key => key == RecordKeys.Stats));
                return new PlayerInfoReply(Standing.Of(account).ToProfile(options.TitleId), records);
            }
        );

    /// <summary>
    /// The world and player go unused; ServePlayer is here to insist on a login.
    /// </summary>
    public Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboard(string statistic, int maxEntries) =>
        ServePlayer((_, _) => leaderboards.Top(statistic, maxEntries));

    public Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboardAround(
        string statistic,
        string playerId,
        int maxEntries
    ) => ServePlayer((_, _) => leaderboards.Around(statistic, playerId, maxEntries) ?? throw NoSuchAccount());

    public Task<IReadOnlyList<CatalogItem>> GetCatalog() => ServePlayer((_, _) => Rules.Service.Catalog);

    public Task<FunctionReply> CallFunction(FunctionCall call) => Serve(() => RunFunction(call));

    /// <summary>Changes the logged-in account past all the rules, for the developers' tools.</summary>
    internal Task EditPlayer(Action<World, Account> edit) =>
        ServePlayer(
            (world, player) =>
            {
                edit(world, player);
                // The edit may have moved the time of the rivals' next move, so the timer is set
                // after it.
                ScheduleRivals(world, player);
                return player;
            }
        );

    LoginReply Login(Credential credential, bool createAccount)
    {
        // Opening would make the file, where the player may yet bring back their own.
        if (!createAccount && database.HoldsNothing)
            throw NoSuchAccount(File.Exists(options.DatabasePath) ? SaveFinding.EmptySave : SaveFinding.NoSave);
        var reply = Transact(world =>
        {
            var known = Logins.Resume(world, credential);
            // An unknown credential gets a new account only if the caller allows it. Otherwise the
            // error tells a database with other players in it from one with none.
            var player =
                known
                ?? (
                    createAccount ? Logins.Register(world, credential)
                    : world.Accounts.HasPlayers ? throw NoSuchAccount(SaveFinding.OtherAccounts)
                    : throw NoSuchAccount(SaveFinding.EmptySave)
                );
            ScheduleRivals(world, player);
            return new LoginReply(
                Standing.Of(player).ToProfile(options.TitleId),
                NewlyCreated: known is null,
                world.Rules.TitleData,
                known is null ? NoRecords : Records.Read(world, player, RecordKeys.All)
            );
        });
        // Reached only when the transaction has succeeded, so a failed login leaves the earlier
        // player logged in.
        loggedInId = reply.PlayerId;
        return reply;
    }

    /// <summary>
    /// Catches outside the transaction: an exception has by then left Transact before SaveChanges,
    /// so a refused or crashed function saves none of its account changes.
    /// </summary>
    FunctionReply RunFunction(FunctionCall request)
    {
        try
        {
            var reply = TransactAsPlayer(
                (world, player) =>
                {
                    var result = ServerFunctions.Run(world, player, request);
                    // Recorded inside the function's transaction, and not reached if the function
                    // throws.
                    if (request.RecordEvent)
                        EventStream.Record(database, world.Now, player.Id, request.Name);
                    ScheduleRivals(world, player);
                    return result;
                }
            );
            return new(BackendJson.Write(reply));
        }
        catch (Refusal refusal)
        {
            // The client gets the refusal's code in a normal reply, such as NOT_ENOUGH_CARDS.
            return new(BackendJson.Write(new Reply { Error = refusal.Message }));
        }
        catch (Exception fault) when (fault is not (ServiceException or UnavailableException))
        {
            // ServiceException and UnavailableException are let through to Serve, which fails the
            // task with their details. Anything else is logged and returned as a script error.
            options.LogError?.Invoke($"The server function {request.Name} failed.", fault);
            return new(null, new ScriptError(fault.GetType().Name, fault.Message, fault.StackTrace ?? ""));
        }
    }

    static ServiceException NoSuchAccount(SaveFinding found = SaveFinding.NoSave) =>
        new(new ServiceError(ServiceErrorCode.AccountNotFound, "There is no such account.") { Found = found });
}
