namespace Brackenmoor.Game.Progression;

/// <summary>The three leaderboards. Each is fetched when it is first shown, and kept until the pop-up closes.</summary>
public sealed partial class LeaderboardInfoPanel : Popup
{
    public enum CurrentTab
    {
        top = 0,
        raiders = 1,
        me = 2,
        none = 3,
    }

    public CurrentTab currentTab { get; private set; } = CurrentTab.none;

    Leaderboard[] Boards => [TopPlayers, TopRaiders, AroundMe];

    public void Init()
    {
        Open();
        TopPlayers.Tab.Button.Clicked.SetListener(OpenTopPlayersPanel);
        TopRaiders.Tab.Button.Clicked.SetListener(OpenTopRaidersPanel);
        AroundMe.Tab.Button.Clicked.SetListener(OpenAroundMePanel);
        OpenTopPlayersPanel();
    }

    public void OpenTopPlayersPanel() => OpenTab(CurrentTab.top, TopPlayers, InitTopPlayersPanel);

    public void OpenTopRaidersPanel() => OpenTab(CurrentTab.raiders, TopRaiders, InitTopRaidersPanel);

    public void OpenAroundMePanel() => OpenTab(CurrentTab.me, AroundMe, InitAroundMePanel);

    public void InitTopPlayersPanel() => TopPlayers.BuildRows();

    public void InitTopRaidersPanel() => TopRaiders.BuildRows();

    public void InitAroundMePanel()
    {
        AroundMe.BuildRows();
        var myIndex = Math.Max(0, AroundMe.Data?.FindLastIndex(LeaderboardInfoItem.IsOwn) ?? 0);
        var list = AroundMe.Tab.List;
        // The list keeps an offset within its ends, also when it is shorter than its window.
        list.Offset = LeaderboardInfoItem.Size.Y * (myIndex + 0.5f) - list.Node.Height / 2;
    }

    public override void ClosePanel()
    {
        foreach (var board in Boards)
            board.Forget();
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
        if (board.Data is null)
            board.Fetch(() =>
            {
                loadingIcon.Active = false;
                buildRows();
            });
    }
}
