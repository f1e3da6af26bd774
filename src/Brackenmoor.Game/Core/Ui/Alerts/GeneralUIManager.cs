namespace Brackenmoor.Game.Core;

/// <summary>The pop-up service: alerts, floating messages and the waiting circle, in front of every scene.</summary>
public sealed partial class GeneralUIManager : PersistentService<GeneralUIManager>
{
    const int FrameRate = 60;
    const string RateUsText = "IF YOU LIKE BRACKENMOOR, PLEASE RATE US.\nTHANK YOU FOR YOUR SUPPORT!";

    /// <summary>Holds the pop-ups that ask something, whose answers mean nothing after a new login.</summary>
    readonly List<Component> questions = [];

    public GeneralUIManager()
    {
        canvas = Node.AddChild(new Canvas(CanvasOrder.Alerts)).Node;
        waitingCircleInstance = canvas.AddChild(new WaitingCircle());
    }

    public Node canvas { get; }

    public WaitingCircle waitingCircleInstance { get; }

    public bool exitPanelIsShown { get; private set; }

    /// <summary>
    /// The highest that the top of an alert opened now may reach, ribbon and all, on the canvas: a scene whose own art
    /// must stay in sight lowers it, and every scene change lifts it again.
    /// </summary>
    public float alertsReach { get; set; } = Canvas.Size.Y / 2;

    /// <summary>An alert or a question stands on the screen, until it has popped out.</summary>
    public bool isAsking =>
        canvas.Children.Any(child =>
            child.Exists
            && (child.Get<PopupPanelAutoResize>() is not null || child.Get<PopupPanelEnterNickname>() is not null)
        );

    /// <param name="noKey">The text of the red button.</param>
    public GeneralUIManager PopYesNoAlert(
        string title,
        string text,
        string? yesText,
        Action? onYes = null,
        Action? onNo = null,
        string noKey = "cancel"
    )
    {
        Ask(PopupPanelAutoResize.YesNo(noKey)).Init(title, text, yesText, onYes, onNo);
        return this;
    }

    public GeneralUIManager PopOkAlert(string title, string text, string? okText, Action? onClosed = null)
    {
        canvas.AddChild(PopupPanelAutoResize.Ok()).Init(title, text, okText, onClosed, onClosed);
        return this;
    }

    /// <summary>An alert whose one answer, Quit, leaves the game.</summary>
    public GeneralUIManager PopQuitAlert(string title, string text, Action onQuit)
    {
        canvas
            .AddChild(PopupPanelAutoResize.Quit())
            .Init(title, text, Strings.cur[PopupPanelAutoResize.QuitKey], onQuit, onQuit);
        return this;
    }

    public GeneralUIManager PopErrorAlert(string errorText) =>
        PopOkAlert(Strings.cur["error"], errorText, Strings.cur["restart_game"], RestartGame);

    /// <summary>For a fault that a restart may well meet again: the player may also quit, or only quit.</summary>
    public GeneralUIManager PopErrorAlert(string errorText, bool offersRestart)
    {
        if (!offersRestart)
            return PopQuitAlert(Strings.cur["error"], errorText, Host.Device.Quit);
        canvas
            .AddChild(PopupPanelAutoResize.YesNo(PopupPanelAutoResize.QuitKey))
            .Init(Strings.cur["error"], errorText, Strings.cur["restart_game"], RestartGame, Host.Device.Quit);
        return this;
    }

    public GeneralUIManager PopExitAlert(string? message = null)
    {
        if (exitPanelIsShown)
            return this;
        exitPanelIsShown = true;
        Ask(PopupPanelAutoResize.Quit(noKey: "cancel"))
            .Init(
                "",
                message ?? Strings.cur["quit_msg_text"],
                Strings.cur[PopupPanelAutoResize.QuitKey],
                onYes: () =>
                {
                    exitPanelIsShown = false;
                    Host.Device.Quit();
                },
                onNo: () => exitPanelIsShown = false
            );
        return this;
    }

    public GeneralUIManager PopNotEnoughGemsAlert(Action? onVisitShopClicked = null)
    {
        if (!MainMenuServiceLocator.HasMenu)
            return PopYesNoAlert("", Strings.cur["not_enough_gems"], Strings.cur["ok"]);
        var menu = MainMenuServiceLocator.mainMenuManager;
        return PopYesNoAlert(
            "",
            Strings.cur["not_enough_gems"],
            Strings.cur["visit_shop"],
            () =>
            {
                onVisitShopClicked?.Invoke();
                menu.NavigateTo(MainMenuManagerV2.ShopPanelAnchor.gems);
            }
        );
    }

    public GeneralUIManager PopEnterNicknameAlert(Action<string>? onComplete)
    {
        Ask(new PopupPanelEnterNickname()).Init(onComplete);
        return this;
    }

    public GeneralUIManager PopRateUsAlert()
    {
        Ask(PopupPanelAutoResize.RateUs()).Init("", RateUsText, "RATE", () => Links.Open(Host.Config.StorePage), null);
        return this;
    }

    static void RestartGame() => SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.SplashScreen);

    public WaitingCircle ShowWaitingCircle() => waitingCircleInstance.Show();

    public void HideWaitingCircle() => waitingCircleInstance.Hide();

    protected override void OnInstalled()
    {
        Stage.Current.TargetFrameRate = FrameRate;
        Stage.Current.Scenes.Changing.Add(this, OnSceneChanging);
    }

    // A message speaks of the scene that it was popped in, such as the raid that is loading: the next one starts without it.
    // Nor does the next scene have the art that the alerts of this one kept clear of.
    void OnSceneChanging(int nextScene)
    {
        ClearMessages();
        alertsReach = Canvas.Size.Y / 2;
        DropQuestionsOnRestart(nextScene);
    }

    T Ask<T>(T question)
        where T : Component
    {
        questions.RemoveAll(old => !old.Exists);
        questions.Add(question);
        return canvas.AddChild(question);
    }

    /// <summary>Stands an alert's panel in the middle of the screen, or as much lower as its top must be.</summary>
    /// <param name="aboveMiddle">How far the panel reaches above its middle.</param>
    internal void Stand(Node panel, float aboveMiddle) =>
        panel.AnchoredPosition = new(0, MathF.Min(0, alertsReach - aboveMiddle));

    void DropQuestionsOnRestart(int nextScene)
    {
        if (nextScene != (int)SceneTransitionManager.Scene.SplashScreen)
            return;
        questions.ForEach(question => question.Node.Destroy());
        exitPanelIsShown = false;
    }
}
