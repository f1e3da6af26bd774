namespace Brackenmoor.Game.Scenes;

/// <summary>The main menu: its frame with the four tabs, and what the progression screens hang on it.</summary>
static class MainMenuScene
{
    public static Node Build()
    {
        var menu = new MainMenuManagerV2();
        AddLeaderboards(menu);
        AddHistory(menu);
        AddShop(menu);
        AddSettings(menu);
        AddRewards(menu);
        // Last, so that it starts after every screen that it points at.
        return new(menu, new Tutorial_MainMenuController(menu));
    }

    static void AddLeaderboards(MainMenuManagerV2 menu) =>
        menu.PageOf(MainMenuManagerV2.MainMenuPanel.Squad)
            .Add(menu.Popups.AddChild(new LeaderboardInfoPanel()).OpenButton.At(-880, -25));

    static void AddHistory(MainMenuManagerV2 menu)
    {
        var history = menu.Popups.AddChild(new HistoryPanel());
        menu.PageOf(MainMenuManagerV2.MainMenuPanel.Villages)
            .Add(new HistoryButtonDefend(history).At(-872, 362), history.AttacksButton.At(-732, 362));
    }

    static void AddShop(MainMenuManagerV2 menu)
    {
        menu.Popups.Add([.. menu.shopPanel.ChestPops]);
        menu.PageOf(MainMenuManagerV2.MainMenuPanel.Squad).Add(menu.starterPackButton.At(860, 320));
    }

    static void AddSettings(MainMenuManagerV2 menu) =>
        menu.TopBar.Add(menu.Popups.AddChild(new SettingsPanel()).OpenButton.At(880, 4));

    // Added last, so that the quest drawer slides over everything else on the page.
    static void AddRewards(MainMenuManagerV2 menu)
    {
        var achievements = new AchievementsButton();
        achievements.Button.onClick.Add(menu.Popups.AddChild(new AchievementsPanel()).OpenPanel);
        var leagues = new LeaguesButton();
        leagues.Button.onClick.Add(() => MainMenuServiceLocator.leagueInfoPanel.OpenPanel());
        var quests = new QuestPanel(menu.Popups, menu.unopenedCardsPanel);
        menu.PageOf(MainMenuManagerV2.MainMenuPanel.Squad)
            .Add(achievements.At(-880, 235), leagues.At(-880, 105), quests.At(-880, 365));
    }
}
