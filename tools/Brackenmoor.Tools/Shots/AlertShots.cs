namespace Brackenmoor.Tools.Shots;

/// <summary>Each alert, the floating message and the waiting circle.</summary>
static class AlertShots
{
    public static void Take(Album album)
    {
        using var game = new TestGame();
        var ui = ServiceLocator.generalUIManager;

        TakeAlert("exit", () => ui.PopExitAlert());
        TakeAlert("not-enough-gems", () => ui.PopNotEnoughGemsAlert());
        TakeAlert("rate-us", () => ui.PopRateUsAlert());
        TakeAlert("error", () => ui.PopErrorAlert("UNKNOWN ERROR"));

        ui.PopMessage(Strings.cur["link_not_set"]);
        game.Play(1.5f);
        album.Take("floating-message");
        game.Play(3);

        ui.ShowWaitingCircle();
        game.Play(0.4f);
        album.Take("waiting-circle");
        ui.HideWaitingCircle();

        ui.PopEnterNicknameAlert(null);
        game.Type(HistoryShots.LongName);
        game.Play(0.5f);
        album.Take("alert-nickname");
        var prompt = game.Find<PopupPanelEnterNickname>();
        prompt.inputField.Text = "\u200B\u200B\u200B";
        game.Tap(prompt.buttonYes);
        album.Take("alert-nickname-refused");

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
