/*
 * Checks the leaderboard panel: how often it asks the back end, how it treats late or doubled
 * replies, and how its rows lead to profiles. Tests tap through the real panel and count calls by
 * name. Some hold the back end, so that taps happen while replies are pending, then release it and
 * run a few frames.
 */
using Microsoft.Data.Sqlite;

namespace Brackenmoor.Game.Tests.Progression;

public sealed class LeaderboardTests
{
    /// <summary>
    /// Counts only the boards of top players and top raiders; the board around the player is read
    /// with GetLeaderboardAround.
    /// </summary>
    const string Read = nameof(IGameService.GetLeaderboard);

    [Fact]
    public void EachTabIsFetchedOncePerOpening()
    {
        // The haul is large enough to put the player first among the raiders, so row 0 can be
        // checked for both its amount and its highlight.
        using var game = TestGame.InMenu(account => account.AddPastAttack(new(Stars: 3, Coins: 98_765_432)));
        var panel = game.Leaderboards;

        game.Tap(panel.OpenButton);
        game.Tap(panel.topRaidersButton);
        var rows = game.FindAll<LeaderboardInfoItem>();
        Assert.Equal(100, rows.Count);
        Assert.Equal("#1", rows[0].positionTextField.Text);
        Assert.Equal("98,765,432<sprite name=Coin>", rows[0].coinsRaidedTextField.Text);
        Assert.Equal(
            [Art.Get("ui/kit/row.highlight"), Art.Get("ui/kit/row.alternate"), Art.Get("ui/kit/row.plain")],
            rows[..3].Select(row => row.bgRenderer.Sprite)
        );

        // Both tabs are already loaded, so going back and forth keeps the count at 2. Closing ends
        // that: the next opening starts on the first tab and fetches it again, which makes 3.
        game.Tap(panel.topPlayersButton);
        game.Tap(panel.topRaidersButton);
        Assert.Equal(2, game.Backend.CountOf(Read));

        game.Tap(panel.closeButton);
        game.Tap(panel.OpenButton);
        Assert.Equal(LeaderboardInfoPanel.CurrentTab.top, panel.currentTab);
        Assert.Equal(3, game.Backend.CountOf(Read));
    }

    [Fact]
    public void TwoRepliesForOneTabDoubleNoRow()
    {
        using var game = TestGame.InMenu();
        var panel = game.Leaderboards;
        // While replies are held, opening asks for the top players, and coming back from another
        // tab asks again because nothing has arrived.
        game.Backend.Hold();
        game.Tap(panel.OpenButton);
        game.Tap(panel.aroundMeButton);
        game.Tap(panel.topPlayersButton);
        Assert.True(panel.loadingIcon.IsLive);
        // An unanswered board is not an empty one, so the notice must wait for the reply.
        Assert.False(panel.topPlayersPanel.Tab.EmptyNotice.IsLive);

        game.Backend.Release();
        game.Frames(5);

        Assert.Equal(2, game.Backend.CountOf(Read));
        // Both replies are for the same 100 rows; adding the second to the first would give 200.
        Assert.Equal(100, game.FindAll<LeaderboardInfoItem>().Count);
        Assert.False(panel.loadingIcon.IsLive);
    }

    [Fact]
    public void AReplyAfterTheCloseServesTheNextOpening()
    {
        using var game = TestGame.InMenu();
        game.Backend.Hold();
        game.Tap(game.Leaderboards.OpenButton);
        game.Tap(game.Leaderboards.closeButton);
        // The reply arrives with the panel closed. It must be kept, so that the next opening shows
        // 100 rows without a second call.
        game.Backend.Release();
        game.Frames(5);

        game.Tap(game.Leaderboards.OpenButton);

        Assert.Equal(1, game.Backend.CountOf(Read));
        Assert.Equal(100, game.FindAll<LeaderboardInfoItem>().Count);
    }

    [Fact]
    public void AroundMeCentresTheOwnRow()
    {
        using var game = TestGame.InMenu(account => account.Rank = 1200);
        var board = game.Leaderboards.aroundMePanel;
        game.Tap(game.Leaderboards.OpenButton);
        game.Tap(board.Tab.Button);

        // Single also fails if the player's row is missing or listed twice. Its centre must match
        // that of the list to within half a unit.
        var own = board.Rows.Single(row => row.playerNameField.Text == game.Player.nickname);
        Assert.Equal(board.Tab.List.Node.WorldRect.Center.Y, own.Node.WorldRect.Center.Y, tolerance: 0.5f);
    }

    [Fact]
    public void AnEmptyBoardSaysSoAndStaysAtItsTop()
    {
        using var game = TestGame.InMenu();
        var tab = game.Leaderboards.aroundMePanel.Tab;
        // Without rows there is no own row to centre on, and the list must stay at offset 0.
        game.Backend.AnswerNext(nameof(IGameService.GetLeaderboardAround), Array.Empty<LeaderboardEntry>());
        game.Tap(game.Leaderboards.OpenButton);
        game.Tap(tab.Button);

        Assert.True(tab.EmptyNotice.IsLive);
        Assert.Equal(0, tab.List.Offset);
    }

    [Fact]
    public void ARowOpensItsPlayersProfile()
    {
        using var game = TestGame.InMenu();
        game.Tap(game.Leaderboards.OpenButton);
        var row = game.Leaderboards.topPlayersPanel.Rows[40];

        game.Tap(row.seeProfileButton);

        Assert.Equal(row.playerNameField.Text, game.Profile.playerNameField.Text);
        // The row's text carries the cup sprite and the profile's does not, so it is added before
        // comparing.
        Assert.Equal(row.rankTextField.Text, game.Profile.rankValueField.Text + "<sprite name=Cup>");
        game.Tap(game.Profile.closeButton);
        Assert.True(game.Leaderboards.IsOpen);
    }

    [Fact]
    public void ARivalWhoseRecordIsDamagedShowsNoProfileAndTheGameGoesOn()
    {
        using var game = TestGame.InMenu();
        game.Tap(game.Leaderboards.OpenButton);
        // The record is broken after the board was fetched, so the row is still there to tap.
        using (var connection = new SqliteConnection($"Data Source={game.DatabaseFile};Pooling=false"))
        {
            connection.Open();
            // Cuts the JSON off after its first key. The query must sort as the board does, by
            // falling rank and then id, so that offset 40 is the account shown in Rows[40].
            using var damage = new SqliteCommand(
                """
                UPDATE accounts SET document = '{"id":'
                WHERE id = (SELECT id FROM accounts ORDER BY rank DESC, id LIMIT 1 OFFSET 40)
                """,
                connection
            );
            // Makes sure that one account was really changed; otherwise the rest would be testing
            // a healthy one.
            Assert.Equal(1, damage.ExecuteNonQuery());
        }

        game.Tap(game.Leaderboards.topPlayersPanel.Rows[40].seeProfileButton);

        Assert.Equal(Strings.cur["profile_unreadable"], game.Message);
        Assert.False(game.Profile.IsOpen);
        // The neighbouring row must still open, so one bad record does not block other profiles.
        game.Tap(game.Leaderboards.topPlayersPanel.Rows[41].seeProfileButton);
        Assert.True(game.Profile.IsOpen);
    }
}
