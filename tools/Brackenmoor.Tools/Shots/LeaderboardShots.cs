/*
 * Shows the leaderboards and the player's own profile for two accounts. The new player's game runs
 * first and steers the server to get the loading and the empty state; the advanced one, set up by
 * HistoryShots.Veteran, goes through the three lists. In both, the leaderboard is closed before
 * the profile button is tapped.
 */
namespace Brackenmoor.Tools.Shots;

/// <summary>The leaderboards while loading, empty and full, and the profiles of a new and of an advanced player.</summary>
static class LeaderboardShots
{
    public static void Take(Album album)
    {
        TakeNewPlayer(album);
        using var game = TestGame.InMenu(HistoryShots.Veteran);
        var panel = game.Leaderboards;
        game.Tap(panel.OpenButton);
        album.Take("leaderboard-top");
        game.Tap(panel.topRaidersButton);
        album.Take("leaderboard-raiders");
        game.Tap(panel.aroundMeButton);
        album.Take("leaderboard-around-me");
        game.Tap(panel.closeButton);
        game.Tap(game.Menu.playerProfileButton);
        album.Take("profile-advanced");
    }

    static void TakeNewPlayer(Album album)
    {
        using var game = TestGame.InMenu();
        album.Take("leaderboard-button");
        // The empty answer is lined up before the tap that asks for it. Holding the server then
        // keeps the panel loading until its picture is taken.
        game.Backend.AnswerNext(nameof(IGameService.GetLeaderboard), Array.Empty<LeaderboardEntry>());
        game.Backend.Hold();
        game.Tap(game.Leaderboards.OpenButton);
        album.Take("leaderboard-loading");
        game.Backend.Release();
        // A few frames for the released answer to reach the panel.
        game.Frames(5);
        album.Take("leaderboard-empty");
        game.Tap(game.Leaderboards.closeButton);
        game.Tap(game.Menu.playerProfileButton);
        album.Take("profile-new");
    }
}
