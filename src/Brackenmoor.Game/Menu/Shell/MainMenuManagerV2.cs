/*
 * Starts the menu, keeps the top bar in step with the player's data, and offers two dialogs once
 * enough games have been played. OnStart registers the manager, binds the top bar and the tab
 * buttons, and initialises the panels before it announces the current tab. After that, data events
 * lead to OnSync or to a new league icon, and clicks on the four sliding tabs lead to
 * SwitchToPanel.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>The main menu's frame: the top bar, the tab bar, and the strip on which the four tabs slide.</summary>
public sealed partial class MainMenuManagerV2 : Component
{
    const string RateUsShownKey = "rateUsDialogShown";

    /// <summary>The value is where the strip stands, in screen widths.</summary>
    public enum MainMenuPanel
    {
        /// <summary>
        /// The values must stay consecutive, in step with the order in which the pages are added:
        /// PageOf uses Shop minus the value as the child's index, so Troops gives 2 - (-1) = 3.
        /// </summary>
        Troops = -1,
        Squad = 0,
        Villages = 1,
        Shop = 2,
    }

    /// <summary>
    /// Squad is 0, which fits a strip that hasn't moved yet, so the menu opens on it without a
    /// slide.
    /// </summary>
    public MainMenuPanel currentPanel { get; private set; } = MainMenuPanel.Squad;

    /// <summary>Raised as a slide begins.</summary>
    public MainMenuPanelEvent focusedPanelChangedEvent { get; } = new();

    public Signal focusedPanelChangeAnimCompletedEvent { get; } = new();

    static PlayerDataManager dataManager => ServiceLocator.playerDataManager;

    static int GamesPlayed => Stage.Current.Settings.GetInt(SettingKeys.GamesPlayed);

    /// <summary>Shows the player's numbers, but leaves alone a counter into which a reward is flying.</summary>
    public void OnSync()
    {
        rankTextField.Follow(Player.rank);
        coinsTextField.Follow(Player.coins);
        villagePointsTextField.Follow(Player.village_points);
        diamondsTextField.Follow(Player.diamonds);
    }

    /// <summary>
    /// The snapshot is ignored, and the numbers are read from Player.
    /// </summary>
    public void OnSync(SyncData snapshot) => OnSync();

    public void PlayerData_rankChangedEvent() => playerLeagueIcon.SetIcon(Player.League);

    /// <summary>
    /// Does nothing once the stored flag is 1, or while too few games have been played. The flag is
    /// set as soon as the dialog is requested, whatever the player answers.
    /// </summary>
    public void CheckAndShowRateUsDialog()
    {
        var settings = Stage.Current.Settings;
        if (
            settings.GetInt(RateUsShownKey) == 1
            || GamesPlayed < dataManager.gameRules.shopRules.rateUsDialogShowAfterPlays
        )
            return;
        ServiceLocator.generalUIManager.PopRateUsAlert();
        settings.SetInt(RateUsShownKey, 1);
        settings.Flush();
    }

    public void CheckAndShowStarterPackPop()
    {
        if (
            Stage.Current.Settings.Has(SettingKeys.StarterOfferStart)
            || Player.starter_pack_purchased
            || GamesPlayed < dataManager.gameRules.shopRules.starterPackRules.show_after_plays
        )
            return;
        // The stored start time also marks the offer as begun: the check above finds the key on
        // later calls and returns.
        StoredSettingsExtended.SetDateTime(SettingKeys.StarterOfferStart, GameClock.Now);
        starterPackButton.Init();
        starterPackPop.OpenPanel();
    }

    protected override void OnStart()
    {
        // Registered before the panels are initialised, so that code they run can already find the
        // menu through the locator.
        MainMenuServiceLocator.mainMenuManager = this;
        ServiceLocator.audioPlayer.PlayMusic(MusicName.mainMenuMusic1);
        GameClock.Scale = 1;
        InitTopBar();
        BindTabButtons();

        shopPanel.Init(focusedPanelChangedEvent);
        villagesPanel.Init(focusedPanelChangedEvent);
        TroopsPanel.Init(focusedPanelChangedEvent);
        squadPanel.Init(focusedPanelChangedEvent);
        dataManager.selectedSquadChangedEvent.Add(this, squadPanel.OnSelectedSquadMemberChanged);
        attackButton.Init(energyPanel);
        energyPanel.Init();

        if (!dataManager.isTutorial && !Player.nickname_set)
            ServiceLocator.generalUIManager.PopEnterNicknameAlert(OnNicknameChosen);
        // Raised by hand, since SwitchToPanel does nothing for the open tab. It has to follow the
        // Init calls, or a panel that subscribes there would miss its first announcement.
        focusedPanelChangedEvent.Raise(currentPanel);
        CheckAndShowRateUsDialog();
        CheckAndShowStarterPackPop();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentUp(Key.Escape))
            ServiceLocator.generalUIManager.PopExitAlert();
    }

    void InitTopBar()
    {
        ShowNickname();
        // The info panel is looked up at the click, so it needn't be registered yet when the top
        // bar is set up.
        playerProfileButton.onClick.SetListener(() =>
            MainMenuServiceLocator.playerInfoPanel.Init(dataManager.backendPlayerID)
        );
        // The events bound below tell of later changes, so the present league and numbers are
        // shown by hand first.
        PlayerData_rankChangedEvent();
        OnSync();
        Player.CoinsChangedEvent.Add(this, OnSync);
        Player.diamondsChangedEvent.Add(this, OnSync);
        dataManager.afterSync.Add(this, OnSync);
        Player.rankChangedEvent.Add(this, PlayerData_rankChangedEvent);
    }

    void BindTabButtons()
    {
        shopPanelButton.onClick.SetListener(() => SwitchToPanel(MainMenuPanel.Shop));
        villagesPanelButton.onClick.SetListener(() => SwitchToPanel(MainMenuPanel.Villages));
        squadPanelButton.onClick.SetListener(() => SwitchToPanel(MainMenuPanel.Squad));
        troopsPanelButton.onClick.SetListener(() => SwitchToPanel(MainMenuPanel.Troops));
        // This tab has no page on the strip: a click shows a message and leaves currentPanel as it
        // is.
        friendsPanelButton.onClick.SetListener(() =>
            ServiceLocator.generalUIManager.PopMessage(Strings.cur["coming_soon"])
        );
    }

    void OnNicknameChosen(string nickname)
    {
        // As a restart will read it back, so that the top bar doesn't change its mind.
        (Player.nickname_set, Player.nickname) = (true, BackendManager.StoredNickname(nickname));
        ShowNickname();
    }

    /// <summary>
    /// Until a nickname is set, the label stays empty, whatever Player.nickname holds.
    /// </summary>
    void ShowNickname() => playerNameTextField.Text = Player.nickname_set ? RichText.Literal(Player.nickname) : "";
}
