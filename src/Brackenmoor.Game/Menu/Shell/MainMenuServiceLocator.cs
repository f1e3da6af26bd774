/*
 * Gives typed access to the menu's manager and shared pop-ups, and stores nothing itself. The
 * properties read through ServiceLocator.Get and write through ServiceLocator.Provide, with the
 * type as the key. The Get and Provide methods below forward to those properties, so both routes
 * reach the same slot. A slot must be filled before it is read.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>How the menu's screens reach its frame and its shared pop-ups. Every load of the menu fills the slots anew.</summary>
public static class MainMenuServiceLocator
{
    /// <summary>False outside the menu scene.</summary>
    public static bool HasMenu => ServiceLocator.Has<MainMenuManagerV2>();

    public static ReplaceSquadMemberPanel replaceSquadMemberPanel
    {
        get => ServiceLocator.Get<ReplaceSquadMemberPanel>();
        // The type argument is inferred from the declared type of the value, so this fills the
        // slot that the getter asks for, even if the object is of a derived type.
        set => ServiceLocator.Provide(value);
    }

    public static ChangeSquadMemberPanel changeSquadMemberPanel
    {
        get => ServiceLocator.Get<ChangeSquadMemberPanel>();
        set => ServiceLocator.Provide(value);
    }

    /// <summary>
    /// Read when the profile button of the top bar is clicked, so it must be provided by then.
    /// </summary>
    public static PlayerInfoPanel playerInfoPanel
    {
        get => ServiceLocator.Get<PlayerInfoPanel>();
        set => ServiceLocator.Provide(value);
    }

    public static LeagueInfoPanel leagueInfoPanel
    {
        get => ServiceLocator.Get<LeagueInfoPanel>();
        set => ServiceLocator.Provide(value);
    }

    public static CardInfoPanel cardInfoPanel
    {
        get => ServiceLocator.Get<CardInfoPanel>();
        set => ServiceLocator.Provide(value);
    }

    /// <summary>
    /// Set by the manager's own OnStart. HasMenu asks about the same type.
    /// </summary>
    public static MainMenuManagerV2 mainMenuManager
    {
        get => ServiceLocator.Get<MainMenuManagerV2>();
        set => ServiceLocator.Provide(value);
    }

    /// <summary>
    /// Goes through the property, as do the methods below, so a change to how a slot is kept is
    /// made in one place.
    /// </summary>
    public static ReplaceSquadMemberPanel GetReplaceSquadMemberPanel() => replaceSquadMemberPanel;

    public static void ProvideReplaceSquadMemberPanel(ReplaceSquadMemberPanel service) =>
        replaceSquadMemberPanel = service;

    public static ChangeSquadMemberPanel GetChangeSquadMemberPanel() => changeSquadMemberPanel;

    public static void ProvideChangeSquadMemberPanel(ChangeSquadMemberPanel service) =>
        changeSquadMemberPanel = service;

    public static PlayerInfoPanel GetPlayerInfoPanel() => playerInfoPanel;

    public static void ProvidePlayerInfoPanel(PlayerInfoPanel service) => playerInfoPanel = service;

    public static LeagueInfoPanel GetLeagueInfoPanel() => leagueInfoPanel;

    public static void ProvideLeagueInfoPanel(LeagueInfoPanel service) => leagueInfoPanel = service;

    public static CardInfoPanel GetCardInfoPanel() => cardInfoPanel;

    public static void ProvideCardInfoPanel(CardInfoPanel service) => cardInfoPanel = service;

    public static MainMenuManagerV2 GetMainMenuManager() => mainMenuManager;

    public static void ProvideMainMenuManager(MainMenuManagerV2 service) => mainMenuManager = service;
}
