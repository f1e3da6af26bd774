using static Brackenmoor.Game.Menu.MainMenuManagerV2;

namespace Brackenmoor.Game.Scenes;

/// <summary>The main menu: its frame with the four tabs, and what the progression screens hang on it.</summary>
static class MainMenuScene
{
    /// <summary>The buttons down the squad page's right edge.</summary>
    const float SideColumn = 880;

    public static Node Build()
    {
        var menu = new MainMenuManagerV2();
        menu.Popups.Add([.. menu.shopPanel.ChestPops]);
        menu.TopBar.Add(menu.Popups.AddChild(new SettingsPanel()).OpenButton.At(SideColumn, 4));
        FurnishVillagesPage(menu);
        FurnishSquadPage(menu);
        // Last, so that it starts after every screen that it points at.
        return new(menu, new Tutorial_MainMenuController(menu));
    }

    static void FurnishVillagesPage(MainMenuManagerV2 menu)
    {
        var history = menu.Popups.AddChild(new HistoryPanel());
        menu.PageOf(MainMenuPanel.Villages)
            .Add(new HistoryButtonDefend(history).At(-872, 362), history.AttacksButton.At(-732, 362));
    }

    static void FurnishSquadPage(MainMenuManagerV2 menu)
    {
        var achievements = new AchievementsButton();
        achievements.button.onClick.Add(menu.Popups.AddChild(new AchievementsPanel()).OpenPanel);
        var leagues = new LeaguesButton();
        leagues.button.onClick.Add(() => MainMenuServiceLocator.leagueInfoPanel.OpenPanel());
        menu.PageOf(MainMenuPanel.Squad)
            .Add(
                // Clear of the arrow that points at the focused hero's mini card.
                menu.starterPackButton.At(-704, 340),
                menu.Popups.AddChild(new LeaderboardInfoPanel()).OpenButton.At(SideColumn, -37),
                leagues.At(SideColumn, 97),
                achievements.At(SideColumn, 231),
                // Last, so that its drawer slides over everything else on the page.
                new QuestPanel(menu.Popups, menu.unopenedCardsPanel).At(SideColumn, 365)
            );
    }
}
