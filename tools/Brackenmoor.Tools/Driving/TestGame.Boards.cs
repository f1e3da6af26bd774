/*
 * Looks the panels up afresh on each read; Single throws unless the popups hold exactly one of
 * that kind, so open it first.
 */
namespace Brackenmoor.Tools.Driving;

// The leaderboards, the histories and the profile.
public sealed partial class TestGame
{
    public LeaderboardInfoPanel Leaderboards => Menu.Popups.GetAllInChildren<LeaderboardInfoPanel>().Single();
    public HistoryPanel History => Menu.Popups.GetAllInChildren<HistoryPanel>().Single();
    public HistoryButtonDefend HistoryButton => Find<HistoryButtonDefend>();
    public PlayerInfoPanel Profile => MainMenuServiceLocator.playerInfoPanel;
}
