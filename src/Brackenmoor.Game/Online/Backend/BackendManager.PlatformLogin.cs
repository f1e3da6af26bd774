/*
 * Logs the player in with the platform's account through a chain of callbacks: make the sign-in
 * available, sign in, exchange the account's auth code for a login, link this device, measure the
 * clock, then fetch the records. Each step starts only from the success callback of the one before
 * it. A sign-in without an account ends in onFailure, but a failed link request goes through Send
 * to the sinks and onFailure doesn't hear of it.
 */
namespace Brackenmoor.Game.Online;

// The login with the platform's account, which also ties this device to it.
public static partial class BackendManager
{
    public static bool isPlatformSignedIn => SignIn.LastAccount is not null;

    /// <summary>For whom the platform's sign-in issues its auth code.</summary>
    public static string serverClientID => Host.Config.ServerClientId;

    static ISignIn SignIn => Host.Services.SignIn;

    public static void LoginWithPlatformAccount(LoginHandler onSuccess, Action<LoginState> onProgress, Action onFailure)
    {
        Log.Info("TRYING TO LOGIN WITH PLATFORM ACCOUNT");
        onProgress(LoginState.LoggingInToPlatformServices);
        if (SignIn.IsAvailable)
            Continue(available: true);
        else
            SignIn.MakeAvailable(Continue);

        // Both branches meet here, directly or as the callback of MakeAvailable. On false the
        // player gets an alert, and neither onSuccess nor onFailure runs.
        void Continue(bool available)
        {
            if (available)
                PlatformInteractiveSignIn(
                    account => LinkPlatformAccountAndGetData(account, onSuccess, onProgress),
                    onFailure
                );
            else
                ServiceLocator.generalUIManager.PopExitAlert(Strings.cur["platform_services_error"]);
        }
    }

    public static void PlatformInteractiveSignIn(Action<PlatformAccount> onSignedIn, Action onFailure)
    {
        Log.Info("Starting the default Sign in flow");
        SignIn.Start(
            serverClientID,
            result =>
            {
                Log.Info($"Sign In StatusCode: {result.StatusCode}");
                // The account alone decides between success and failure; the status code is only
                // logged.
                if (result.Account is { } account)
                {
                    Log.Info("SignIn Succeeded");
                    onSignedIn(account);
                }
                else
                {
                    Log.Info($"SignIn filed: {result.Error}");
                    onFailure();
                }
            }
        );
    }

    public static void LinkPlatformAccountAndGetData(
        PlatformAccount account,
        LoginHandler onSuccess,
        Action<LoginState> onProgress
    )
    {
        onProgress(LoginState.LoggingInWithPlatformAccount);
        SendLogin(Service.LoginWithPlatformAccount(account.AuthCode), LinkDevice);

        // The login reply is captured here, because FetchRecords needs it two callbacks later,
        // after the link and the clock.
        void LinkDevice(LoginReply login)
        {
            onProgress(LoginState.LinkingPlatformAccountToDeviceID);
            Send(
                Service.LinkDevice(ThisDevice, force: true),
                () =>
                {
                    Log.Info("LINKED TO DEVICE ID. GETTING PLAYER DATA");
                    onProgress(LoginState.GettingTime);
                    MeasureClock(() => FetchRecords(login, onSuccess, onProgress));
                }
            );
        }
    }
}
