/*
 * Builds the leaderboards window, with three boards in one tab frame and a loading icon that they
 * share. Each board pairs its tab with the backend read that fills it.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class LeaderboardInfoPanel
{
    public LeaderboardInfoPanel()
    {
        // Init rather than Open, because it also wires the tabs and shows the first board.
        OpenButton.onClick.Add(Init);
        loadingIcon.Attach(new Spinner(degreesPerSecond: -240));
        Window(
            Strings.cur["leaderboards"],
            size: new(1460, TallestWindow),
            ListTab.Frame(topPlayersPanel.Tab, topRaidersPanel.Tab, aroundMePanel.Tab).With(loadingIcon).At(0, -50)
        );
    }

    /// <summary>The scene places it.</summary>
    public JuicyButton OpenButton { get; } = Kit.IconButton("leaderboard", Strings.cur["leaderboards_button"]);

    /// <summary>
    /// The backend method is handed over, not called; the read goes out when OpenTab fetches the
    /// board.
    /// </summary>
    public Leaderboard topPlayersPanel { get; } =
        new(Tab("crown", "leaderboard_top"), BackendManager.GetLeaderboardTop);

    public Leaderboard topRaidersPanel { get; } =
        new(Tab("attack", "leaderboard_raiders"), BackendManager.GetLeaderboardRaiders);

    public Leaderboard aroundMePanel { get; } =
        new(Tab("profile", "leaderboard_around_me"), BackendManager.GetLeaderboardAround);

    public Button topPlayersButton => topPlayersPanel.Tab.Button;
    public Button topRaidersButton => topRaidersPanel.Tab.Button;
    public Button aroundMeButton => aroundMePanel.Tab.Button;

    public Node loadingIcon { get; } = Kit.Icon("hourglass", 130).Hidden();

    /// <summary>
    /// Static, because the property initialisers above cannot call instance methods.
    /// </summary>
    static ListTab Tab(string icon, string captionKey) =>
        new(icon, captionKey, "leaderboard_empty", size: new(LeaderboardInfoItem.Size.X, 680));
}
