/*
 * Runs the leaderboards pop-up. Init opens it on the top players, and OpenTab switches boards and
 * fetches one that has no data yet; its rows are built when the answer comes. ClosePanel empties
 * the boards, so the next opening reads them afresh.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>The three leaderboards. Each is fetched when it is first shown, and kept until the pop-up closes.</summary>
public sealed partial class LeaderboardInfoPanel : Popup
{
    public enum CurrentTab
    {
        top = 0,
        raiders = 1,
        me = 2,
        /// <summary>
        /// Matches no board, so OpenTab lets the first tab through.
        /// </summary>
        none = 3,
    }

    public CurrentTab currentTab { get; private set; } = CurrentTab.none;

    Leaderboard[] Boards => [topPlayersPanel, topRaidersPanel, aroundMePanel];

    public void Init()
    {
        Open();
        topPlayersButton.Clicked.SetListener(OpenTopPlayersPanel);
        topRaidersButton.Clicked.SetListener(OpenTopRaidersPanel);
        aroundMeButton.Clicked.SetListener(OpenAroundMePanel);
        OpenTopPlayersPanel();
    }

    public void OpenTopPlayersPanel() => OpenTab(CurrentTab.top, topPlayersPanel, InitTopPlayersPanel);

    public void OpenTopRaidersPanel() => OpenTab(CurrentTab.raiders, topRaidersPanel, InitTopRaidersPanel);

    public void OpenAroundMePanel() => OpenTab(CurrentTab.me, aroundMePanel, InitAroundMePanel);

    public void InitTopPlayersPanel() => topPlayersPanel.BuildRows();

    public void InitTopRaidersPanel() => topRaidersPanel.BuildRows();

    public void InitAroundMePanel()
    {
        aroundMePanel.BuildRows();
        // FindLastIndex gives -1 if the player is not listed, and Max turns that into the first
        // row.
        var myIndex = Math.Max(0, aroundMePanel.Data?.FindLastIndex(LeaderboardInfoItem.IsOwn) ?? 0);
        // Centres the player's row: at index 10 its middle lies at 98 * 10.5 = 1029, less half the
        // list's height.
        var list = aroundMePanel.Tab.List;
        // The list keeps an offset within its ends, also when it is shorter than its window.
        list.Offset = LeaderboardInfoItem.Size.Y * (myIndex + 0.5f) - list.Node.Height / 2;
    }

    public override void ClosePanel()
    {
        foreach (var board in Boards)
            board.Forget();
        // Without this, OpenTab would return early at the next opening and leave the emptied board
        // blank.
        currentTab = CurrentTab.none;
        base.ClosePanel();
    }

    void OpenTab(CurrentTab tab, Leaderboard board, Action buildRows)
    {
        if (currentTab == tab)
            return;
        currentTab = tab;
        foreach (var other in Boards)
            other.Tab.Show(other == board);
        loadingIcon.Active = board.Data is null;
        // Data that has arrived is kept, so coming back to a board reuses its rows without a read.
        if (board.Data is null)
            board.Fetch(() =>
            {
                loadingIcon.Active = false;
                buildRows();
            });
    }
}
