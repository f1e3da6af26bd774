/*
 * Opens one pop-up after another in a single game and pictures each. The plain alerts go through
 * the local TakeAlert, which also closes them, so that each starts from a clear screen. The
 * floating message, the waiting circle and the nickname prompt need their own timing or input and
 * are handled in line. The last alert comes from the login, so it needs a second game with a
 * prepared device.
 */
namespace Brackenmoor.Tools.Shots;

/// <summary>Each alert, the floating message and the waiting circle.</summary>
static class AlertShots
{
    /// <summary>
    /// Only fills in the messages' text and is not opened here. Being fixed, it gives the same line
    /// lengths on every machine.
    /// </summary>
    const string SavesFolder = "/home/rowan/.local/share/Brackenmoor";

    public static void Take(Album album)
    {
        using var game = new TestGame();
        var ui = ServiceLocator.generalUIManager;

        TakeAlert("exit", () => ui.PopExitAlert());
        TakeAlert("not-enough-gems", () => ui.PopNotEnoughGemsAlert());
        TakeAlert("rate-us", () => ui.PopRateUsAlert());
        TakeAlert("error", () => ui.PopErrorAlert("UNKNOWN ERROR"));
        // The save errors join two sentences, which makes them long texts for the alert to fit.
        TakeAlert(
            "save-unreadable",
            () =>
                ui.PopErrorAlert(
                    $"{Strings.Format("save_unreadable", SavesFolder + "/brackenmoor.db")} {Strings.cur["log_says_why"]}",
                    offersRestart: true
                )
        );
        TakeAlert(
            "installation-damaged",
            () =>
                ui.PopErrorAlert(
                    Strings.Format("installation_damaged", "/opt/brackenmoor/assets/rules/village_rules.json"),
                    offersRestart: false
                )
        );

        TakeAlert(
            "save-disk-full",
            () =>
                ui.PopErrorAlert(
                    $"{Strings.Format("save_disk_full", SavesFolder + "/brackenmoor.db")} {Strings.cur["log_not_written"]}",
                    offersRestart: false
                )
        );
        TakeAlert(
            "save-read-only",
            () =>
                ui.PopErrorAlert(
                    $"{Strings.Format("save_read_only", SavesFolder + "/brackenmoor.db-shm")} {Strings.cur["log_not_written"]}",
                    offersRestart: false
                )
        );
        TakeAlert(
            "save-not-readable",
            () =>
                ui.PopErrorAlert(
                    Strings.Format("save_not_readable", SavesFolder + "/brackenmoor.db"),
                    offersRestart: false
                )
        );

        ui.PopMessage(Strings.cur["link_not_set"]);
        game.Play(1.5f);
        album.Take("floating-message");
        // Lets the message's time run on before the next picture.
        game.Play(3);

        ui.ShowWaitingCircle();
        game.Play(0.4f);
        album.Take("waiting-circle");
        ui.HideWaitingCircle();

        ui.PopEnterNicknameAlert(null);
        // The name is exactly as long as allowed, so the single W typed after the first picture
        // takes it one over the limit.
        game.Type(HistoryShots.LongName);
        game.Play(0.5f);
        album.Take("alert-nickname");
        game.Type("W");
        album.Take("alert-nickname-too-long");
        var prompt = game.Find<PopupPanelEnterNickname>();
        // Typing adds to what is there, so the field is emptied first.
        prompt.inputField.Text = "";
        // Each emoji is one character beyond the 16-bit range and takes two chars in the string.
        game.Type("Fire\U0001F525Dragon\U0001F409");
        album.Take("alert-nickname-not-in-font");
        // Zero-width spaces are not white space to .NET, so this name is neither empty nor blank,
        // yet shows nothing. Only the tap on Yes puts it to the test.
        prompt.inputField.Text = "\u200B\u200B\u200B";
        game.Tap(prompt.buttonYes);
        album.Take("alert-nickname-refused");

        // The login itself asks, when the saves beside an old device id are gone.
        using var moved = new TestGame();
        // Must be set before Reopen, whose login is to find the device expecting an account.
        moved.Device.ExpectsAccount = true;
        moved.Reopen();
        moved.Backend.Release();
        moved.Play(0.5f);
        album.Take("alert-save-not-found");

        // Works on the first game only, which it captures. The wait after the close lets the alert
        // go before the next one opens.
        void TakeAlert(string name, Action open)
        {
            open();
            game.Play(0.5f);
            album.Take($"alert-{name}");
            game.Alert.ButtonClick(null);
            game.Play(0.5f);
        }
    }
}
