/*
 * Checks the player's own profile panel against account data prepared beforehand. The tests cover
 * a full career with a squad, a player with no statistics at all, and a record that cannot be
 * parsed. Each opens the panel from the menu button and reads its text fields, card tiles or the
 * error message.
 */
namespace Brackenmoor.Game.Tests.Progression;

public sealed class ProfileTests
{
    /// <summary>
    /// Three members fit in the first row, so the second row must appear only with the fourth.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TheOwnProfileShowsTheCareerAndTheSquad(int members, bool secondRow)
    {
        // The nickname contains a rich-text size tag, which must be shown as typed instead of
        // enlarging the text.
        const string name = "<SIZE=900%>BIG";
        using var game = TestGame.InMenu(account =>
        {
            (account.Nickname, account.Rank) = (name, 2800);
            account.SetAllCards(level: 2);
            account.SetSquad([.. CardIds.Heroes.Take(members).Select(hero => hero + "W1")]);
            // The three attacks give the totals below: 3 played, 1 conquest, 2 with three stars,
            // and 1,000,000 + 234,567 coins. The attack with no stars counts as played and adds
            // nothing else.
            account.AddPastAttack(new(Stars: 3, Coins: 1_000_000, Conquered: true));
            account.AddPastAttack(new(Stars: 3, Coins: 234_567));
            account.AddPastAttack(new(Stars: 0));
        });

        game.Tap(game.Menu.playerProfileButton);

        var profile = game.Profile;
        Assert.Equal(RichText.Literal(name), profile.playerNameField.Text);
        Assert.Equal("2,800", profile.rankValueField.Text);
        Assert.Equal(("3", "1"), (profile.gamePlayedField.Text, profile.totalConquersField.Text));
        Assert.Equal(("0", "2"), (profile.totalOneStarsField.Text, profile.totalThreeStarsField.Text));
        Assert.Equal("1,234,567<sprite name=Coin>", profile.totalCoinsRaidedField.Text);
        Assert.Equal(members, game.FindAll<HistoryPanelCardCouple>().Count);
        Assert.Equal(secondRow, profile.currentSquadRow2.Node.Active);
        // Stored levels count from zero, so a card at level 2 is shown as 3.
        Assert.Equal("3", profile.cardCouples[0].weaponlevelField.Text);

        game.Tap(profile.cardCouples[0].weaponButton);
        Assert.Contains(game.Store.allCardsDict["ArcherW1"].cardName, game.Texts);
        game.Tap(MainMenuServiceLocator.cardInfoPanel.closeButton);
        game.Tap(profile.closeButton);
    }

    [Fact]
    public void APlayerWithoutStatisticsHasTheStartingSquadEvenWhenShownDuringAClose()
    {
        using var game = TestGame.InMenu(account => account.SetAllCards(level: 8));
        game.Tap(game.Menu.playerProfileButton);
        // Playing no time leaves the panel in the middle of closing, so the next OpenPanel has to
        // win over a close that is still running.
        game.Tap(game.Profile.closeButton, thenPlay: 0);

        game.Profile.OpenPanel(new());
        game.Play(1);

        var cards = game.Store.allCardsDict;
        Assert.Equal("", game.Profile.playerNameField.Text);
        Assert.Equal(
            [(cards["Archer"].GetArtwork(0), "1"), (cards["Assassin"].GetArtwork(0), "1")],
            game.FindAll<HistoryPanelCardCouple>()
                .Select(tile => (tile.characterArtworkRenderer.Sprite, tile.characterlevelField.Text))
        );
    }

    [Fact]
    public void ADamagedRecordShowsNoProfileAndTheGameGoesOn()
    {
        using var game = TestGame.InMenu();
        // This JSON breaks off after a key, so parsing it must fail.
        game.Backend.Overrides[RecordKeys.Stats] = "{\"rank\": ";

        game.Tap(game.Menu.playerProfileButton);

        Assert.Equal(Strings.cur["profile_unreadable"], game.Message);
        Assert.False(game.Profile.IsOpen);
        Assert.Empty(game.FindAll<WaitingCircle>());
        // A count of one proves that the unreadable record did not send the game back through
        // login.
        Assert.Equal(1, game.Backend.CountOf(nameof(IGameService.LoginWithDevice)));
    }
}
