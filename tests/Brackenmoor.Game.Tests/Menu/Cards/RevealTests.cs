/*
 * Checks the panel that reveals won coins and cards one tap at a time. A caller opens it and hands
 * over the rewards with StartOpeningCards, or begins a RewardClaim that fills it when the server's
 * reply arrives. OnClosed fires once for each closing, which the first test counts.
 */
namespace Brackenmoor.Game.Tests.Menu;

public sealed class RevealTests
{
    /// <summary>
    /// When counted is true the collection already holds the three new copies, so 8 owned are shown
    /// as 8 - 3 = 5 at first. When it is false, 5 are owned without them. Either way the bar runs
    /// from 5/6 to 8/6.
    /// </summary>
    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 5)]
    public void CoinsComeFirstThenEachCardCountsItsCopiesInEvenWhileTheGameIsPaused(bool counted, int owned)
    {
        using var game = TestGame.InMenu(account => account.SetCard("Archer", level: 2, copies: owned));
        var (reveal, closings) = (game.Menu.unopenedCardsPanel, 0);
        reveal.OnClosed.Add(() => closings++);
        GameClock.Scale = 0;

        reveal.OpenPanel();
        reveal.StartOpeningCards(new Dictionary<string, int> { ["SwordMan"] = 1, ["Archer"] = 3 }, counted, 250);
        Assert.Equal(("250<sprite name=Coin>", "0/2"), Shown());

        // After 0.3 seconds the card is on the screen but its copies haven't begun to count in.
        // The Archer comes before the SwordMan, though it was added second.
        game.Tap(reveal.openCardsPanelButton, thenPlay: 0.3f);
        var face = reveal.cardOnTheScreen?.Get<PlayerCardVisual>();
        Assert.NotNull(face);
        Assert.Equal(("3<sprite name=Cards>", "1/2"), Shown());
        Assert.Equal("5/6<sprite name=Cards>", face.cardAmountTextField.Text);
        game.Play(2);
        Assert.Equal(("0<sprite name=Cards>", "1/2"), Shown());
        Assert.Equal("8/6<sprite name=Cards>", face.cardAmountTextField.Text);
        Assert.Same(PlayerCardVisual.cardAmountBarUpgradeable, face.cardAmountBar.Fill.Sprite);

        game.Tap(reveal.openCardsPanelButton, thenPlay: 0);
        Assert.Equal((Strings.cur["tap_to_close"], 0), (reveal.tapToOpenNext.Text, closings));
        game.Tap(reveal.openCardsPanelButton);
        Assert.Equal((false, 1), (reveal.Node.Active, closings));

        reveal.OpenPanel();
        // With no cards and no coins there is nothing to show, so the panel closes at once and
        // still reports it.
        reveal.StartOpeningCards(new Dictionary<string, int>(), counted, 0);
        Assert.Equal((false, 2), (reveal.Node.Active, closings));

        (string, string) Shown() => (reveal.newItemAmountTextField.Text, reveal.totalCardAmountField.Text);
    }

    [Fact]
    public void AClaimWaitsForItsReplyAndStoresWhatTheChestHeld()
    {
        using var game = TestGame.InMenu();
        var (reveal, coins) = (game.Menu.unopenedCardsPanel, game.Player.Coins);
        game.Backend.Hold();

        var claim = RewardClaim.Begin(reveal);
        BackendManager.OpenChest(
            0,
            (chest, shop, goals, snapshot) => claim.Complete(chest, snapshot, goals, null, shop)
        );
        // A tap before the reply must neither close the panel nor bring up a card.
        game.TapAt(Vector2.Zero);
        Assert.Equal((true, null), (reveal.Node.Active, reveal.cardOnTheScreen));
        game.Backend.Release();
        game.Play(0.5f);

        // The coins shown must equal what the player's balance gained, so the claim stored the
        // same amount that it reveals.
        Assert.Equal($"{game.Player.Coins - coins}<sprite name=Coin>", reveal.newItemAmountTextField.Text);
        // How many cards the chest held isn't fixed here, so it taps on until the panel closes
        // itself.
        while (reveal.Node.Active)
            game.Tap(reveal.openCardsPanelButton, thenPlay: 0);
        game.AssertAFreshLoginAgrees();
    }
}
