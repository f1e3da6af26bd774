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
            OfferRestart(WithLog(Strings.cur["server_internet_error"]));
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

    /// <summary>Points the player to the log, or says that it couldn't be written.</summary>
    static string WithLog(string text) => $"{text} {Strings.cur[Log.LostLines ? "log_not_written" : "log_says_why"]}";

    // Both ways out drop the outstanding replies, which could otherwise stack more alerts or ask for another scene.
    // A trouble that may pass offers a restart; once a restart has met it again, the player may quit as well.
    static void OfferRestart(string text)
    {
        Inbox.Clear();
        Log.Info($"The player is told: {text}");
        if (State.restartOffered)
            ServiceLocator.generalUIManager.PopErrorAlert(text, offersRestart: true);
        else
            ServiceLocator.generalUIManager.PopErrorAlert(text);
        State.restartOffered = true;
    }

    // A restart meets the same file or disk again, so the player is told what to do and quits. An unreadable save
    // may be put right while the game waits, so it offers a restart as well.
    static void OfferQuit(ServiceError error)
    {
        Inbox.Clear();
        var key = error.Why switch
        {
            Unavailability.SaveUnreadable => "save_unreadable",
            Unavailability.DiskFull => "save_disk_full",
            Unavailability.ReadOnly => "save_read_only",
            Unavailability.IsFolder => "save_is_folder",
            Unavailability.ReadForbidden => "save_not_readable",
            Unavailability.GameFault => "game_fault",
            _ => "installation_damaged",
        };
        var text = Strings.Format(key, error.File);
        // Where the alert itself says what is wrong, the log is worth a word only when it couldn't be written.
        var told = error.Why switch
        {
            Unavailability.SaveUnreadable => WithLog(text),
            Unavailability.InstallationDamaged => text,
            _ when Log.LostLines => $"{text} {Strings.cur["log_not_written"]}",
            _ => text,
        };
        Log.Info($"The player is told: {told}");
        ServiceLocator.generalUIManager.PopErrorAlert(told, offersRestart: error.Why == Unavailability.SaveUnreadable);
    }

    static void Restart()
    {
        Inbox.Clear();
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.SplashScreen);
    }
}
