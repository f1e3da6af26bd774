/*
 * Opens the game's alerts, messages and waiting circle and checks how they answer taps, typing and
 * passing time. xUnit builds a new instance for each test case, so each one starts with its own
 * TestGame, which Dispose ends. A test asks for a pop-up through Ui, plays a short time so that it
 * can open, then taps it and looks at the recorded answers, the nodes that remain or the device.
 * Ui asks the ServiceLocator at each use, so a test that goes through a restart reads whatever
 * manager is registered by then.
 */
namespace Brackenmoor.Game.Tests.Core.Ui;

public sealed class AlertTests : IDisposable
{
    readonly TestGame game = new();

    static GeneralUIManager Ui => ServiceLocator.generalUIManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyTheFirstPressOfAnAlertCounts()
    {
        // A list rather than a flag, so that a second "yes" would show up as well as a "no".
        var answers = new List<string>();
        Ui.PopYesNoAlert("", "Sure?", "Yes", () => answers.Add("yes"), () => answers.Add("no"));
        game.Play(0.5f);
        var alert = game.Alert;
        // With thenPlay at 0 no time passes after the first two taps, so the second Yes and the No
        // reach an alert that has been answered but has had no time to close.
        game.Tap(alert.buttonYes, thenPlay: 0);
        game.Tap(alert.buttonYes, thenPlay: 0);
        game.Tap(alert.buttonNo!);
        Assert.Equal(["yes"], answers);
        Assert.False(alert.Exists);
    }

    [Fact]
    public void ThereIsOneExitAlertAtATimeAndItWorksWhileTheGameIsPaused()
    {
        // The clock stops before the alert is asked for, so opening, answering and closing all
        // have to work without game time.
        GameClock.Scale = 0;
        Ui.PopExitAlert().PopExitAlert();
        game.Play(0.5f);
        game.Tap(game.Find<PopupPanelAutoResize>().buttonNo!);
        Assert.False(game.Device.HasQuit);

        // After a No the manager must let a new exit alert open. If it still counted the first as
        // shown, there would be no Yes here to quit with.
        Ui.PopExitAlert();
        game.Play(0.5f);
        game.Tap(game.Alert.buttonYes);
        Assert.True(game.Device.HasQuit);
    }

    [Fact]
    public void ARestartDropsOpenQuestionsUnanswered()
    {
        // Either callback fails the test, so the question has to go away without calling one. The
        // tap below must land on the error alert, since this question's own Yes would fail at
        // once.
        Ui.PopYesNoAlert("", "Sure?", "Yes", () => Assert.Fail("yes"), () => Assert.Fail("no"));
        Ui.PopExitAlert().PopEnterNicknameAlert(null).ShowWaitingCircle();
        Ui.PopErrorAlert("Oh no");
        game.Play(0.5f);
        game.Tap(game.Alert.buttonYes);
        Assert.Empty(game.FindAll<PopupPanelAutoResize>());
        Assert.Empty(game.FindAll<PopupPanelEnterNickname>());
        Assert.Empty(game.FindAll<WaitingCircle>());
        Assert.False(Ui.exitPanelIsShown);
    }

    public static TheoryData<string> AlertsThatQuit => ["exit", "error", "error with restart", "maintenance"];

    // Red backs out: a Quit that is alone in its alert is red too, and never beside another red button.
    [Theory]
    [MemberData(nameof(AlertsThatQuit))]
    public void QuitIsRedInEveryAlert(string alert)
    {
        // The switch is run only for the alert it opens. Its last arm serves "error with restart",
        // and would serve a mistyped name too.
        _ = alert switch
        {
            "exit" => Ui.PopExitAlert(),
            "error" => Ui.PopErrorAlert("Oh no", offersRestart: false),
            "maintenance" => Ui.PopQuitAlert("Closed", "Back in an hour", () => { }),
            _ => Ui.PopErrorAlert("Oh no", offersRestart: true),
        };
        game.Play(0.5f);
        // An alert with a single button has a null buttonNo, which adds nothing to the array.
        JuicyButton[] buttons = [game.Alert.buttonYes, .. game.Alert.buttonNo is { } no ? [no] : (JuicyButton[])[]];
        var red = Kit.Toned("button", Tone.Red);

        var quit = Assert.Single(buttons, button => button.Node.GetInChildren<Label>()?.Text == "Quit");
        // Comparing the whole list of red buttons with Quit alone checks both halves of the rule:
        // Quit is red, and its neighbour isn't.
        Assert.Equal([quit], buttons.Where(button => button.image?.Sprite == red));
    }

    // The title's logo stays whole above an alert.
    [Fact]
    public void OnTheTitleAnAlertStandsBelowTheLogo()
    {
        var logo = game.Find<GameLoader>().logo.Node.WorldRect;
        // Sixty wide letters make the message long, so the alert is tested near its greatest
        // height.
        Ui.PopErrorAlert(Strings.Format("save_unreadable", new string('W', 60)), offersRestart: true);
        Ui.PopEnterNicknameAlert(null);
        game.Play(0.5f);
        var alerts = game.FindAll<PopupPanelAutoResize>()
            .Select(alert => alert.outerPanel.Node)
            .Concat(game.FindAll<PopupPanelEnterNickname>().Select(prompt => prompt.outerPanel));
        // Hidden parts can't cover the logo, so only live graphics are compared with it.
        var drawn = alerts.SelectMany(alert => alert.GetAllInChildren<Graphic>()).Where(graphic => graphic.Node.IsLive);
        Assert.DoesNotContain(drawn, graphic => graphic.Node.WorldRect.Overlaps(logo));
    }

    // Nothing loads while an alert asks, and the longest of them reaches down to the bar.
    [Fact]
    public void OnTheTitleTheLoadingBarStandsAsideWhileAnAlertIsUp()
    {
        var loader = game.Find<GameLoader>();
        Ui.PopOkAlert("", Strings.Format("save_unreadable", new string('W', 60)), "OK");
        game.Play(0.5f);
        // The negated "or" demands that both the bar and its text are hidden; the check after the
        // tap demands that both are back.
        Assert.False(loader.loadingBar.Node.IsLive || loader.loadingText.Node.IsLive);

        game.Tap(game.Alert.buttonYes, thenPlay: 1);
        Assert.True(loader.loadingBar.Node.IsLive && loader.loadingText.Node.IsLive);
    }

    /// <summary>
    /// The lengths lie around the limits: 2 characters are refused, 24 accepted and 25 refused.
    /// </summary>
    [Theory]
    [InlineData("Al", false)]
    [InlineData("Ab😀", false)] // Counted as four, but the font lacks the emoji, which is told at once.
    [InlineData("123456789012345678901234", true)]
    [InlineData("1234567890123456789012345", false)]
    public void ANicknameHasThreeToTwentyFourCharacters(string name, bool accepted)
    {
        Ui.PopEnterNicknameAlert(null);
        game.Type(name);
        Assert.Equal(accepted, game.Find<PopupPanelEnterNickname>().buttonYes.interactable);
    }

    [Fact]
    public void ANewMessageFadesTheOldOneAtOnce()
    {
        // The manager keeps the latest message in currentPopMessage, so the first has to be picked
        // up before the second replaces it.
        var first = Ui.PopMessage("first").currentPopMessage!;
        game.Play(0.5f);
        var second = Ui.PopMessage("second").currentPopMessage!;
        // After 1.1 seconds the first message must be gone while the second is still fully opaque.
        // Three seconds more must end the second, so it lives longer than 1.1 seconds and no
        // longer than about 4.1.
        game.Play(1.1f);
        Assert.False(first.parent.Exists);
        Assert.Equal(("second", 1, false), (game.Message, second.text.Alpha, second.isFading));
        game.Play(3);
        Assert.Null(game.Message);
    }

    [Fact]
    public void ShowingTheWaitingCircleCancelsARunningHide()
    {
        // The three calls come without a frame between them. The second played afterwards gives a
        // hide that was still running the time to switch the circle off.
        Ui.ShowWaitingCircle().Hide().Show();
        game.Play(1);
        Assert.True(Ui.waitingCircleInstance.Node.Active);
    }
}
