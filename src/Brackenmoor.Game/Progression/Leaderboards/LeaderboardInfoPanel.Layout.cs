namespace Brackenmoor.Game.Progression;

public sealed partial class LeaderboardInfoPanel
{
    public LeaderboardInfoPanel()
    {
        OpenButton.onClick.Add(Init);
        loadingIcon.Attach(new Spinner(degreesPerSecond: -240));
        Window(
            Strings.cur["leaderboards"],
            size: new(1460, 940),
            ListTab.Frame(TopPlayers.Tab, TopRaiders.Tab, AroundMe.Tab).With(loadingIcon).At(0, -50)
        );
    }

    /// <summary>The scene places it.</summary>
    public JuicyButton OpenButton { get; } = Kit.IconButton("leaderboard", Strings.cur["leaderboards_button"]);

    public Leaderboard TopPlayers { get; } = new(Tab("crown", "leaderboard_top"), BackendManager.GetLeaderboardTop);

    public Leaderboard TopRaiders { get; } =
        new(Tab("attack", "leaderboard_raiders"), BackendManager.GetLeaderboardRaiders);

    public Leaderboard AroundMe { get; } =
        new(Tab("profile", "leaderboard_around_me"), BackendManager.GetLeaderboardAround);

    public Node loadingIcon { get; } = Kit.Icon("hourglass", 130).Hidden();

    static ListTab Tab(string icon, string captionKey) =>
        new(icon, captionKey, "leaderboard_empty", size: new(LeaderboardInfoItem.Size.X, 720));
}
