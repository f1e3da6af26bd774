using System.Text.Json;

namespace Brackenmoor.Game.Online;

// The sinks in which every failure ends.
public static partial class BackendManager
{
    /// <summary>A request failed.</summary>
    public static void OnBackendError(ServiceError error)
    {
        Report(Describe(error));
        if (error is { Code: ServiceErrorCode.ServiceUnavailable, Why: not Unavailability.Passing })
            OfferQuit(error);
        else if (error.Code is ServiceErrorCode.ConnectionError or ServiceErrorCode.ServiceUnavailable)
            OfferRestart(Strings.cur["server_internet_error"]);
        else
            Restart();
    }

    /// <summary>A server function threw.</summary>
    public static void OnScriptExecutionError(ScriptError error)
    {
        var json = JsonSerializer.Serialize(error, ServiceJson.Default.ScriptError);
        Report($"Error:{error.Error}\nMessage:{error.Message}\nStackTrace:{error.StackTrace}\nJSON:{json}");
        Restart();
    }

    /// <summary>A server function refused twice.</summary>
    public static void OnServerError(string message)
    {
        Log.Warning(message);
        Restart();
    }

    static string Describe(ServiceError error) =>
        $"Error:{error.Code} Message:{error.Message} Details:{error.Details} "
        + $"HttpCode:{(int)error.HttpStatus} HttpStatus:{error.HttpStatus} APIEndPoint:{error.Endpoint}";

    static void Report(string text)
    {
        Log.Warning(text);
        Analytics.LogEvent("ServerError", ("Text", text));
        Host.Services.CrashLog.Write(text);
    }

    // Both ways out drop the outstanding replies, which could otherwise stack more alerts or ask for another scene.
    static void OfferRestart(string text)
    {
        Inbox.Clear();
        ServiceLocator.generalUIManager.PopErrorAlert(text);
    }

    // A restart meets the same file again, so the player may quit instead; a damaged installation leaves only that.
    static void OfferQuit(ServiceError error)
    {
        Inbox.Clear();
        var saveUnreadable = error.Why == Unavailability.SaveUnreadable;
        ServiceLocator.generalUIManager.PopErrorAlert(
            Strings.Format(saveUnreadable ? "save_unreadable" : "installation_damaged", error.File),
            offersRestart: saveUnreadable
        );
    }

    static void Restart()
    {
        Inbox.Clear();
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.SplashScreen);
    }
}
