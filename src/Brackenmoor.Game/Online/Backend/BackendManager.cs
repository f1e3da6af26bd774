namespace Brackenmoor.Game.Online;

/// <summary>
/// The game's one door to the back end. Replies come in order, on a later frame. A request that fails never answers
/// its caller: it ends in one of the sinks, which take the player back to the start-up scene.
/// </summary>
public static partial class BackendManager
{
    public const int clientVersion = 18;

    static readonly PerStage<Session> session = new(() => new());

    public static bool isLoggedIn => State.isLoggedIn;

    /// <summary>The device's clock minus the server's, as measured by the last login.</summary>
    public static TimeSpan timeOffset
    {
        get => State.timeOffset;
        set => State.timeOffset = value;
    }

    /// <summary>A raid on one of the player's villages may have ended.</summary>
    public static bool checkCompleteAttackRequested
    {
        get => State.checkCompleteAttackRequested;
        set => State.checkCompleteAttackRequested = value;
    }

    /// <summary>Raids that ended before this need no alert. It starts at the moment the game did.</summary>
    public static DateTime lastCompleteAttackCheckTime
    {
        get => State.lastCompleteAttackCheckTime;
        set => State.lastCompleteAttackCheckTime = value;
    }

    internal static Inbox Inbox => State.Inbox ??= Inbox.Open();

    static Session State => session.Value;

    static IGameService Service => Host.Services.Backend;

    public static void Quit() => Host.Device.Quit();

    /// <summary>For the purchase manager, whose failures stay out of the sinks.</summary>
    internal static void GetCatalog(Action<IReadOnlyList<CatalogItem>> onSuccess, Action<string> onError) =>
        Send(Service.GetCatalog(), onSuccess, error => onError(Describe(error)));

    static void Send<T>(Task<T> request, Action<T> onReply, Action<ServiceError>? onError = null) =>
        Send(request, () => onReply(request.Result), onError);

    /// <summary>The road of every request. Without <paramref name="onError"/>, a failure goes to its sink.</summary>
    static void Send(Task request, Action onReply, Action<ServiceError>? onError = null) =>
        Inbox.Await(
            request,
            () =>
            {
                if (request.IsCompletedSuccessfully)
                    Deliver(onReply);
                else
                    (onError ?? OnBackendError)(ErrorOf(request));
            }
        );

    /// <summary>Runs an action that reads a reply and hands it on. A reply that can't be read is the server's fault.</summary>
    static void Deliver(Action readAndHandOn)
    {
        try
        {
            readAndHandOn();
        }
        catch (UnreadableReplyException problem)
        {
            OnScriptExecutionError(new("UnreadableReply", problem.Message, StackTrace: ""));
        }
    }

    static ServiceError ErrorOf(Task failed) =>
        failed.Exception?.InnerException switch
        {
            ServiceException known => known.Error,
            var other => new(ServiceErrorCode.Unknown, other?.Message ?? "The request was cancelled."),
        };

    /// <summary>What the facade remembers for the length of one run.</summary>
    sealed class Session
    {
        public Inbox? Inbox { get; set; }
        public bool isLoggedIn { get; set; }
        public TimeSpan timeOffset { get; set; }
        public uint? lastSyncDataVer { get; set; }
        public bool upcomingMaintenanceMessageShown { get; set; }
        public bool checkCompleteAttackRequested { get; set; }
        public DateTime lastCompleteAttackCheckTime { get; set; } = GameClock.Now;
        public CachedLeadersboards? cachedLeadersboards { get; set; }

        /// <summary>An alert offered a restart, and no login has been completed since: another alert means it failed.</summary>
        public bool restartOffered { get; set; }
    }
}
