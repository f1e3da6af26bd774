namespace Brackenmoor.Game.Online;

// Maintenance and forced updates.
public static partial class BackendManager
{
    static readonly TimeSpan MaintenanceWarning = TimeSpan.FromMinutes(15);

    /// <summary>Runs the continuation if play may go on, which may be only after the player has read a notice.</summary>
    public static void CheckServerStatus(ServerRules rules, Action? onContinue)
    {
        var untilStart = rules.maintenanceStart - GameClock.Now;
        var untilEnd = rules.maintenanceEnd - GameClock.Now;
        if (untilStart > TimeSpan.Zero && untilStart < MaintenanceWarning && !State.upcomingMaintenanceMessageShown)
        {
            State.upcomingMaintenanceMessageShown = true;
            var wait = untilStart.ToStringGame(maxStrings: 1, shortString: false);
            var text = Strings.Format("upcoming_server_maint_text", wait);
            // The notice may outlive this login, and what it holds back must not reach the next.
            Notify("upcoming_server_maint_title", text, "ok", Inbox.Hold(onContinue));
        }
        else if (untilStart < TimeSpan.Zero && untilEnd > TimeSpan.Zero)
        {
            var wait = untilEnd.ToStringGame(maxStrings: 2, shortString: false);
            ServiceLocator.generalUIManager.PopQuitAlert(
                Strings.cur["cur_server_maint_title"],
                Strings.Format("cur_server_maint_text", wait),
                Quit
            );
        }
        else if (rules.version > clientVersion)
            Notify("server_update_title", Strings.cur["server_update_text"], "server_update_button", LeaveForUpdate);
        else
            onContinue?.Invoke();
    }

    static void Notify(string titleKey, string text, string buttonKey, Action onClosed) =>
        ServiceLocator.generalUIManager.PopOkAlert(Strings.cur[titleKey], text, Strings.cur[buttonKey], onClosed);

    static void LeaveForUpdate()
    {
        Links.Open(Host.Config.StorePage);
        Quit();
    }
}
