/*
 * A login sends its request, marks the player as logged in and measures the clock against the
 * server's. The device login then reads the records from the reply, after a check of the server's
 * status, or fetches them if the reply has none, and ends in Complete. A missing account goes back
 * to the caller, which lets LoginAuto ask the player before it makes a new one. Data that can't be
 * read ends in an alert through DeliverAtLogin.
 */
namespace Brackenmoor.Game.Online;

// The login by device id, which every start takes, and the developer's by user name.
public static partial class BackendManager
{
    public delegate void LoginHandler(string playerId, bool newlyCreated, GameRules rules, PlayerRecords records);

    /// <summary>How far a login has come.</summary>
    public enum LoginState
    {
        LoggingInWithDeviceID = 0,
        LoggingInWithPlatformAccount = 1,
        LoggingInToPlatformServices = 2,
        LinkingPlatformAccountToDeviceID = 3,
        GettingTime = 4,
        GettingPlayerData = 5,
    }

    static DeviceInfo ThisDevice => new(Host.Device.Id, Host.Device.Model, Host.Device.SystemName);

    /// <summary>Makes an account only for a new device id: one whose account is missing is asked about first.</summary>
    public static void LoginAuto(LoginHandler onSuccess, Action<LoginState> onProgress) =>
        LoginWithDeviceID(
            createAccount: !Host.Device.ExpectsAccount,
            onSuccess,
            onProgress,
            missing => OfferNewAccount(missing.Found, onSuccess, onProgress)
        );

    /// <summary>
    /// Progress is reported as LoggingInWithDeviceID, then GettingTime, and GettingPlayerData only
    /// if the records must be fetched.
    /// </summary>
    public static void LoginWithDeviceID(
        bool createAccount,
        LoginHandler onSuccess,
        Action<LoginState> onProgress,
        Action<ServiceError> onAccountNotFound
    )
    {
        Log.Info("TRYING TO LOGIN WITH DEVICE ID");
        onProgress(LoginState.LoggingInWithDeviceID);
        SendLogin(
            Service.LoginWithDevice(ThisDevice, createAccount),
            login =>
            {
                Log.Info("LOGGED IN WITH DEVICE ID");
                // The back end committed the account before it answered.
                Host.Device.AccountSaved();
                onProgress(LoginState.GettingTime);
                // The clock comes first, so that timeOffset is set before the records are handed
                // on.
                MeasureClock(() =>
                {
                    if (PlayerRecords.AreIn(login.Records))
                        CheckStatusAtLogin(
                            login.TitleData,
                            () => Complete(login, PlayerRecords.Read(login.Records), onSuccess)
                        );
                    else
                        FetchRecords(login, onSuccess, onProgress);
                });
            },
            error =>
            {
                // Only a missing account is the caller's affair; other errors go to the common
                // sink.
                if (error.Code == ServiceErrorCode.AccountNotFound)
                    onAccountNotFound(error);
                else
                    OnBackendError(error);
            }
        );
    }

    /// <param name="onSuccess">Gets the player's id, whether the account is new, and the rules.</param>
    /// <param name="onError">Never called: failures end in the sinks.</param>
    public static void LoginWithCustomID(
        string userName,
        Action<string, bool, GameRules> onSuccess,
        Action<string>? onError = null
    ) =>
        SendLogin(
            Service.LoginWithUserName(userName),
            login =>
                MeasureClock(() =>
                {
                    Log.Info(login.NewlyCreated ? "Registered" : "Logged in");
                    onSuccess(login.PlayerId, login.NewlyCreated, login.TitleData.ToRules());
                })
        );

    // The saves may only have been moved, so nothing takes their place unless the player says so.
    static void OfferNewAccount(SaveFinding found, LoginHandler onSuccess, Action<LoginState> onProgress) =>
        ServiceLocator.generalUIManager.PopYesNoAlert(
            "",
            Strings.Format(
                found switch
                {
                    SaveFinding.EmptySave => "save_empty",
                    SaveFinding.OtherAccounts => "save_of_others",
                    _ => "save_not_found",
                },
                Host.Device.DataFolder
            ),
            Strings.cur["new_account"],
            onYes: () => LoginWithDeviceID(true, onSuccess, onProgress, _ => OfferRestart("UNKNOWN ERROR")),
            onNo: Quit,
            noKey: PopupPanelAutoResize.QuitKey
        );

    /// <summary>
    /// The flag is set before the handler runs, so whatever the handler starts already sees a
    /// logged-in player; UpdateActivity, for one, does nothing without it.
    /// </summary>
    static void SendLogin(
        Task<LoginReply> request,
        Action<LoginReply> onLoggedIn,
        Action<ServiceError>? onError = null
    ) =>
        Send(
            request,
            login =>
            {
                State.isLoggedIn = true;
                onLoggedIn(login);
            },
            onError
        );

    static void MeasureClock(Action then) =>
        Send(
            Service.GetServerTime(),
            serverTime =>
            {
                // Local time minus server time, so it is positive when the local clock is ahead:
                // 14:00 here against 12:00 UTC there gives two hours. It takes in the time zone
                // and the time the reply took to arrive.
                timeOffset = GameClock.Now - serverTime.UtcDateTime;
                DeliverAtLogin(then);
            }
        );

    /// <summary>
    /// Wrapped twice because the status check may call its continuation later, when the outer try
    /// block has been left. The outer one covers reading the status, the inner one reading the
    /// records and rules.
    /// </summary>
    static void CheckStatusAtLogin(IReadOnlyDictionary<string, string> titleData, Action onContinue) =>
        DeliverAtLogin(() => CheckServerStatus(titleData.Status, () => DeliverAtLogin(onContinue)));

    static void FetchRecords(LoginReply login, LoginHandler onSuccess, Action<LoginState> onProgress)
    {
        onProgress(LoginState.GettingPlayerData);
        GetPlayerData(records => Complete(login, records, onSuccess));
    }

    /// <summary>
    /// The rules are read before restartOffered is cleared. If they can't be read, the flag keeps
    /// its value, and a trouble met again after a restart is still known as a repeated one.
    /// </summary>
    static void Complete(LoginReply login, PlayerRecords records, LoginHandler onSuccess)
    {
        var rules = login.TitleData.ToRules();
        State.restartOffered = false;
        onSuccess(login.PlayerId, login.NewlyCreated, rules, records);
    }

    /// <summary>Like <see cref="Deliver"/>, but with an alert: a restart would meet the same data, again and again.</summary>
    static void DeliverAtLogin(Action readAndHandOn)
    {
        // Only unreadable data is turned into an alert here; other exceptions pass through to the
        // caller.
        try
        {
            readAndHandOn();
        }
        catch (UnreadableReplyException problem)
        {
            Log.Error("The login's data can't be used.", problem);
            OfferRestart(WithLog(Strings.cur["server_data_error"]));
        }
    }
}
