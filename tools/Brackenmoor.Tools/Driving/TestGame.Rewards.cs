namespace Brackenmoor.Tools.Driving;

// The quests, the achievements and the leagues.
public sealed partial class TestGame
{
    public QuestPanel QuestDrawer => Find<QuestPanel>();

    /// <summary>Taps the quests button, and waits for the drawer to come to rest.</summary>
    public QuestPanel ToggleQuests()
    {
        Tap(QuestDrawer.openPanelButton, thenPlay: QuestDrawer.panelOpenDur + 0.1f);
        return QuestDrawer;
    }

    public AchievementsPanel OpenAchievements()
    {
        Tap(Find<AchievementsButton>());
        return Find<AchievementsPanel>();
    }

    public LeagueInfoPanel OpenLeagues()
    {
        Tap(Find<LeaguesButton>());
        return Find<LeagueInfoPanel>();
    }

    /// <summary>Opens a quest chest's pop-up, claims the chest and sees all that it held.</summary>
    public void ClaimQuestChest(int index)
    {
        Tap(QuestDrawer.chests[index]);
        Tap(QuestDrawer.questChestPops[index].openButton);
        SkipReveal();
    }
}
