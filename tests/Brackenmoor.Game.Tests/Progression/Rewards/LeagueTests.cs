/*
 * Exercises the league list: chests for reached leagues, locking after cups are lost, card tiles,
 * the help button and the starting scroll position. A test sets the account's rank in cups, opens
 * the list and inspects its rows, whose index is the league number. The badge on the menu button
 * must follow the number of chests still to be claimed.
 */
using Brackenmoor.Game.Tests.Menu;

namespace Brackenmoor.Game.Tests.Progression;

public class LeagueTests
{
    /// <summary>
    /// Enough cups for league 3: rows 1 to 3 then have a chest waiting, while row 0 has none and
    /// row 4 is locked.
    /// </summary>
    const int CupsOfLeague3 = 450;

    [Fact]
    public void AReachedLeagueGivesItsChestOnce()
    {
        using var game = TestGame.InMenu(account => account.Rank = CupsOfLeague3);
        var badge = game.Find<LeaguesButton>();
        var rows = game.OpenLeagues().instantiatedItems;
        var coins = game.Player.Coins;
        Assert.Equal("3", badge.notificationTextField.Text);
        Assert.False(rows[0].leagueBonusButton.Node.Active);
        // Rows below the player's own league are dimmed to half; the own league, row 3, and the
        // locked row 4 stay at full strength.
        Assert.Equal([0.5f, 0.5f, 0.5f, 1, 1], rows.Take(5).Select(row => row.bgRenderer.Alpha));
        Assert.Equal([false, true, true, true, false], rows.Take(5).Select(row => row.buttonJumpTween.IsPlaying));

        game.Tap(rows[4].leagueBonusButton);
        Assert.Equal(Strings.cur["locked"], game.Message);

        game.Tap(rows[2].leagueBonusButton, thenPlay: 0);
        // This second touch goes to the button's position while the first claim is still under
        // way. Together with the later tap, which must only report that the chest is claimed, it
        // may not raise the request count above one.
        game.TapAt(rows[2].leagueBonusButton.Node.Position);
        game.Play(0.6f);
        game.SkipReveal();
        game.Tap(rows[2].leagueBonusButton);

        Assert.Equal(Strings.cur["already_claimed"], game.Message);
        Assert.Equal(1, game.Backend.CountOf("OpenLeagueChest"));
        Assert.True(game.Player.Coins > coins);
        Assert.False(rows[2].buttonJumpTween.IsPlaying);
        Assert.Equal("2", badge.notificationTextField.Text);
        Assert.Single(game.Reports.Events, happened => happened.Name == "LeagueChestOpened_2");
        game.AssertAFreshLoginAgrees();
    }

    // A wide list would put a button on its corner over the squad's hero slots beside it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AListsHelpStandsOnItsWindowClearOfTheHeroSlots(bool leagues)
    {
        using var game = TestGame.InMenu(account => account.Rank = CupsOfLeague3);
        var (help, close) = leagues
            ? (game.OpenLeagues().Help, game.Find<LeagueInfoPanel>().closeButton)
            : (game.OpenAchievements().Help, game.Find<AchievementsPanel>().closeButton);
        var (button, window) = (help.button.Node.WorldRect, close.Node.Parent!.WorldRect);

        // The upper bound subtracts the button's width, so the whole button, and not just its left
        // edge, must lie within the window horizontally.
        Assert.InRange(button.XMin, window.XMin, window.XMax - button.Width);
        Assert.DoesNotContain(game.Squad.characterCardsPlace.Node.Children, slot => slot.WorldRect.Overlaps(button));
        game.Tap(help.button);
        Assert.True(help.body.Active);
    }

    [Fact]
    public void ALostLeagueLocksAgainEvenInAListThatIsReopenedWhileItCloses()
    {
        using var game = TestGame.InMenu(account => account.Rank = CupsOfLeague3);
        var list = game.OpenLeagues();
        // Counted before the rank changes, so the reopened list can be checked for duplicated or
        // lost tiles. The total equals the number of cards in the store.
        var tiles = list.instantiatedItems.Sum(row => row.unlockingCardInstances.Count);

        game.ChangeAndSync(account => account.Rank = 0);
        // The list is reopened before its closing has played out, so the remaining close must not
        // hide it again.
        game.Tap(list.closeButton, thenPlay: 0);
        list.OpenPanel();
        game.Play(0.6f);

        Assert.True(list.Node.Active);
        Assert.DoesNotContain(list.instantiatedItems, row => row.buttonJumpTween.IsPlaying);
        Assert.False(game.Find<LeaguesButton>().notificationPanel.Active);
        Assert.Equal(game.Store.allCards.Count, tiles);
        Assert.Equal(tiles, list.instantiatedItems.Sum(row => row.unlockingCardInstances.Count));
    }

    [Fact]
    public void ATileOpensItsCardOverTheList()
    {
        using var game = TestGame.InMenu();
        var list = game.OpenLeagues();
        // Row 1 is built from the cards of league 1, so its first tile must open the details of
        // this card.
        var card = game.Store.gameRules.generalRules.leagueRules.GetUnlockingCards(1)[0];
        var details = MainMenuServiceLocator.cardInfoPanel;

        game.Tap(list.instantiatedItems[1].unlockingCardInstances[0]);
        Assert.Contains(details.Node.GetAllInChildren<Label>(), label => label.Text == card.cardName);
        game.Tap(details.closeButton);

        Assert.True(list.IsOpen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1350)]
    [InlineData(5000)]
    public void TheListOpensOnThePlayersLeague(int cups)
    {
        using var game = TestGame.InMenu(account => account.Rank = cups);
        var list = game.OpenLeagues();

        var own = list.instantiatedItems[game.Player.League];

        // Checking the row's centre allows its edges to be cut off, which matters for the first
        // and last leagues, where the list cannot scroll further.
        Assert.True(list.viewPort.Node.WorldRect.Contains(own.Node.WorldRect.Center));
    }
}
