/*
 * Plays through the shop's real-money offers in a simulated game: gem packs, one-time offers and
 * the starter pack. A test sets up an account through TestGame, buys or waits, lets frames run,
 * then compares the player's balances with what the menu displays. Tests that grant goods finish
 * with AssertAFreshLoginAgrees, so the running client and a new login must match. SlowStore stands
 * in for the usual store where prices have to arrive late.
 */
using Brackenmoor.Game.Tests.Menu;

namespace Brackenmoor.Game.Tests.Progression;

public sealed class OfferTests
{
    [Theory]
    [InlineData(0, 80, false)]
    [InlineData(2, 1000, true)]
    public void AGemPackIsCountedInOnce(int index, int gems, bool removesAds)
    {
        using var game = TestGame.InShop(account => account.Gems = 0);
        var pack = game.FindAll<ShopButton_GemPack>()[index];
        Assert.Equal(removesAds, pack.removesAdsBadge.Active);

        // No time is played after the purchase, so the loop sees the counter from the start. Its
        // range check fails if the display ever runs past the pack's amount, as it would if the
        // gems were counted in twice.
        game.BuyFromStore(pack.button, thenPlay: 0);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames();
            Assert.InRange(game.Menu.diamondsTextField.visualValue, 0, gems);
        }

        Assert.Equal((gems, removesAds), (game.Menu.diamondsTextField.visualValue, game.Player.ads_removed));
        // The last pack shows the ads badge only while ads are still on: after the 80-gem pack it
        // must remain, after the 1000-gem pack it must be gone.
        Assert.Equal(!removesAds, game.FindAll<ShopButton_GemPack>()[^1].removesAdsBadge.Active);
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void ACancelledPurchaseIsSilentAndHearsNothingOfTheNext()
    {
        using var game = TestGame.InShop(account => account.Gems = 0);
        var packs = game.FindAll<ShopButton_GemPack>();
        game.Tap(packs[5].button);
        game.Tap(game.Find<PurchaseSheet>().CancelButton);
        Assert.Empty(game.FindAll<PopupPanelAutoResize>());

        // Buying a different pack right after the cancelled one exposes a leftover handler: if
        // packs[5] were still listening, the balance could end at something other than 80.
        game.BuyFromStore(packs[0].button);

        Assert.Equal(80, game.Player.Diamonds);
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void PricesWaitForTheStoreAndItsRefusalIsShown()
    {
        var store = new SlowStore();
        using var game = new TestGame(host: services => services with { Store = store });
        game.CreateAccount();
        game.LogIn();
        game.Play(1);
        game.Tap(game.Menu.shopPanelButton);
        var (pack, unsold) = (game.FindAll<ShopButton_GemPack>()[0], game.Find<SpecialOffer1Button>());

        game.Tap(pack.button);
        Assert.Equal(
            (Strings.cur["Loading"], Strings.cur["prices_are_loading"]),
            (pack.priceTextField.Text, game.Message)
        );

        // Leaving out Bundle1 gives one shop both outcomes: the gem pack receives its price, while
        // the bundle has none and says that it is unavailable.
        store.OpenWithout(ProductIds.Bundle1);
        game.Frames(2);
        Assert.Equal(
            ("USD 0.99", Strings.cur["offer_unavailable"]),
            (pack.priceTextField.Text, unsold.priceTextField.Text)
        );
        game.Tap(unsold.button);
        Assert.Equal("ProductUnavailable", game.Alert.text.text);
        Assert.Empty(game.FindAll<WaitingCircle>());
    }

    [Fact]
    public void OneTimeOffersGrantTheirGoodsAndLeaveNoGap()
    {
        using var game = TestGame.InShop(account => (account.Coins, account.Gems) = (0, 0));
        var bundle = game.Find<SpecialOffer1Button>();
        var fullHeight = game.Menu.shopPanel.List.Content.Height;

        game.BuyFromStore(game.Find<ExplodingOfferButton>().button);
        game.SkipReveal();
        Assert.Equal(10, game.Store.allCardsDict["BomberMan"].collectedCardAmount);
        // Once the exploding offer is bought, the bundle has to close the gap by moving to the
        // centre, hence an X within one unit of 0.
        Assert.Equal(0, bundle.Node.Position.X, tolerance: 1f);
        game.BuyFromStore(bundle.button);

        Assert.Equal((20_000, 800, true), (game.Player.Coins, game.Player.Diamonds, game.Player.ads_removed));
        game.AssertAFreshLoginAgrees();
        Assert.Empty(game.FindAll<OneTimeOffer>());
        Assert.True(game.Menu.shopPanel.List.Content.Height < fullHeight - OneTimeOffer.Size.Y);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStarterPackIsGrantedOnce(bool snapshotDuringReveal)
    {
        using var game = TestGame.WithStarterOffer();
        var (pop, gems) = (game.Menu.starterPackPop, game.Player.Diamonds);
        Assert.Equal(("USD 1.99", "USD 19.90"), (pop.priceTextField.Text, pop.oldPriceTextField.Text));
        game.ChangeAndSync(_ => { });

        game.BuyFromStore(pop.openButton);
        // The gems are held back until the reveal is skipped, so the balance must not have moved
        // yet.
        Assert.Equal(gems, game.Player.Diamonds);
        // A sync in the middle of the reveal brings in account data while the goods are still
        // pending; the counters below must still stop at gems + 250.
        if (snapshotDuringReveal)
            game.ChangeAndSync(_ => { });
        game.SkipReveal();
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames();
            Assert.InRange(game.Menu.diamondsTextField.visualValue, gems, gems + 250);
            Assert.InRange(game.Menu.coinsTextField.visualValue, 0, game.Player.Coins);
        }

        Assert.Equal((gems + 250, false), (game.Player.Diamonds, pop.IsOpen));
        Assert.Empty(game.FindAll<StarterPackButton>());
        game.AssertAFreshLoginAgrees();
        Assert.Empty(game.FindAll<StarterPackButton>());
    }

    [Fact]
    public void AReopenedStarterOfferCountsDownAndEndsAfterADay()
    {
        using var game = TestGame.WithStarterOffer();
        var (pop, button) = (game.Menu.starterPackPop, game.Menu.starterPackButton);
        game.Tap(pop.closeButton);
        game.Tap(button.button);

        game.PassTime(TimeSpan.FromHours(23));
        // After 23 of 24 hours, slightly less than one hour is left. The prefix accepts 50 to 59
        // seconds, which allows for the few seconds already played.
        Assert.StartsWith("00:59:5", pop.timeLeftTextField.Text);
        Assert.StartsWith("00:59:5", button.timeLeftTextField.Text);
        game.PassTime(TimeSpan.FromHours(1));

        Assert.False(pop.IsOpen || button.Node.Active);
        game.Restart();
        Assert.False(game.Menu.starterPackPop.IsOpen || game.Menu.starterPackButton.Node.Active);
    }

    [Fact]
    public void AStarterOfferBegunUnderAClockSetAYearForwardRunsADayOnceTheClockIsRight()
    {
        using var game = TestGame.WithStarterOffer();
        // Moving the clock back 365 days puts the offer's recorded start a year ahead. Counted
        // naively, it would last a year and a day; the countdown must instead begin just under 24
        // hours.
        game.Restart(-TimeSpan.FromDays(365));
        var (pop, button) = (game.Menu.starterPackPop, game.Menu.starterPackButton);

        game.Play(1.1f);
        Assert.True(button.Node.Active);
        Assert.StartsWith("23:59:", button.timeLeftTextField.Text);
        game.PassTime(TimeSpan.FromHours(24));
        Assert.False(pop.IsOpen, "pop");
        Assert.False(button.Node.Active, "button");
    }

    /// <summary>The in-window store, which starts only when it is told to.</summary>
    sealed class SlowStore : IStore
    {
        Action<string>? open;

        /// <summary>
        /// Starting only stores a closure over the items and the listener. The listener hears
        /// nothing until OpenWithout runs it, which passes on the catalogue minus the given id.
        /// </summary>
        public void Start(IReadOnlyList<CatalogItem> items, IStoreListener listener) =>
            open = missing => new InWindowStore().Start([.. items.Where(item => item.Id != missing)], listener);

        public void OpenWithout(string productId) => open?.Invoke(productId);
    }
}
