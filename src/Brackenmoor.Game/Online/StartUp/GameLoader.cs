/*
 * Takes the player from the title screen into the game. OnStart either leaves the login to the
 * user name panel or calls LoginAuto, which reports its steps to ShowProgress and ends in
 * OnLoggedIn. Both logins go through BeginSession, which sets the player's id and firstLogin, and
 * end in HandOver, which fills Store and chooses the next scene.
 */
using LoginState = Brackenmoor.Game.Online.BackendManager.LoginState;

namespace Brackenmoor.Game.Online;

/// <summary>The title screen. It logs in, fills the player's store, and opens the menu or a new account's tutorial.</summary>
public sealed partial class GameLoader : Component
{
    /// <summary>Seconds for each movement of the bar.</summary>
    public float loadingBarMoveSpeed = 0.2f;

    /// <summary>
    /// Set by BeginSession, which has to run before RetrieveRecords and HandOver read it.
    /// </summary>
    bool firstLogin;

    protected override void OnCreate() => loginPanel.Active = AsksForUserName;

    protected override void OnStart()
    {
        // The logo's lower edge less the gap: for a logo 400 high, 340 - 0.85 * 400 / 2 - 10 =
        // 160.
        if (ServiceLocator.Has<GeneralUIManager>())
            ServiceLocator.generalUIManager.alertsReach = LogoY - LogoScale * logo.Node.Height / 2 - UnderLogo;
        // While the id is empty, HasPlayer is false, so push messages can't write to the store in
        // the middle of a login.
        Store.backendPlayerID = "";
        PrepareDeveloperLogin();
        if (AsksForUserName)
            return;
        ShowStep(0.5f, Strings.cur["Loading"]);
        BackendManager.LoginAuto(OnLoggedIn, ShowProgress);
        if (ServiceLocator.Has<Clouds>())
            Clouds.instance.HideClouds();
        ServiceLocator.generalUIManager.HideWaitingCircle();
        ServiceLocator.audioPlayer.StopMusic();
    }

    protected override void OnFrame()
    {
        // An alert may reach down as far as the bar; nothing loads while it asks.
        var barShows = !ServiceLocator.Has<GeneralUIManager>() || !ServiceLocator.generalUIManager.isAsking;
        loadingBar.Node.Active = loadingText.Node.Active = barShows;
        if (!AsksForUserName && Keyboard.WentUp(Key.Escape) && ServiceLocator.Has<GeneralUIManager>())
            ServiceLocator.generalUIManager.PopExitAlert();
    }

    void ShowStep(float share, string text)
    {
        // A movement still running would go on to overwrite the value set here.
        Tween.Kill(loadingBar);
        (loadingBar.Value, loadingText.Text) = (share, text);
    }

    void ShowProgress(LoginState state)
    {
        float? target = state switch
        {
            LoginState.LoggingInWithDeviceID => 0.2f,
            LoginState.LoggingInWithPlatformAccount => 0.33f,
            LoginState.LoggingInToPlatformServices => 0.4f,
            LoginState.LinkingPlatformAccountToDeviceID => 0.6f,
            LoginState.GettingTime => 0.7f,
            LoginState.GettingPlayerData => 0.9f,
            _ => null,
        };
        // A state without a share of its own leaves the bar, and any movement under way, as it is.
        if (target is not { } share)
            return;
        Tween.Kill(loadingBar);
        // A restart may come from a raid whose clock has stopped.
        loadingBar.TweenValue(share, loadingBarMoveSpeed).RealTime().Id(loadingBar);
    }

    void OnLoggedIn(string playerId, bool newlyCreated, GameRules rules, PlayerRecords records)
    {
        Log.Info("LOGIN AUTO COMPLETED");
        BeginSession(playerId, newlyCreated);
        // OnToken sends a token only if there is a player by then, so one that came earlier is
        // sent here, after BeginSession has set the id.
        if (ServiceLocator.notificationManager.token is { Length: > 0 } token)
            BackendManager.UpdatePushNotificationToken(token);
        Store.gameRules = rules;
        HandOver(records);
    }

    void BeginSession(string playerId, bool newlyCreated)
    {
        (Store.backendPlayerID, firstLogin) = (playerId, newlyCreated);
        ServiceLocator.iapManager.RefreshIAPItems();
        BackendManager.UpdateActivity();
    }

    void HandOver(PlayerRecords records)
    {
        Store.playerData = records.Player;
        Store.defendHistory = records.DefendHistory;
        Store.attackHistory = records.AttackHistory;
        Store.playerDailyShopData = records.DailyShop;
        // An empty record's period ended long ago, so the quest panel asks for a new one.
        Store.questData = records.Quests ?? new();
        // Comes after the records are assigned, and before any scene that works with the store is
        // opened.
        Store.Init();
        ShowStep(1, "Done!");
        if (Host.Services.OpensWorkbench)
        {
            SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.Editor);
            // Ends here for new accounts too, so the workbench opens without isTutorial being set.
            return;
        }
        if (firstLogin)
            Store.isTutorial = true;
        SceneTransitionManager.GoToScene(
            firstLogin ? SceneTransitionManager.Scene.TutorialGamePlay : SceneTransitionManager.Scene.MainMenu
        );
    }
}
