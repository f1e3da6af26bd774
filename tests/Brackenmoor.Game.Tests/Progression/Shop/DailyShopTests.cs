/*
 * Plays the daily card deals through the running game: taps go to the shop's own buttons, and the
 * assertions compare what the screen shows with the player's coins and with the calls the backend
 * received. Replies can be held back and released, which lets a test look at the shop between a
 * request and its answer. Every test starts a game of its own and disposes of it, so purchases and
 * passed days do not carry over.
 */
using Brackenmoor.Game.Tests.Menu;

namespace Brackenmoor.Game.Tests.Progression;

public sealed class DailyShopTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void ADealIsBoughtOnceADayEvenBeforeTheReply()
    {
        using var game = TestGame.InShop(account => account.Coins = 5000);
        var slot = game.FindAll<ShopButton_DailyCard>()[0];

        // The day number doubles as the expected count of purchase calls: two taps a day must
        // still add up to one call a day.
        for (var day = 1; day <= 3; day++)
        {
            var deal = slot.cardData;
            // A card not yet owned counts as zero copies, so the sum after the reply also holds
            // for a first purchase.
            var (coins, copies) = (game.Player.Coins, deal.card.isOwned ? deal.card.collectedCardAmount : 0);
            // While the reply is held, the second tap can be refused only by what the game itself
            // remembers, and the price is already gone from the coins.
            game.Backend.Hold();
            game.Tap(slot.button);
            game.SkipReveal();
            game.Tap(slot.button);
            Assert.Equal(Strings.cur["purchased_already"], game.Message);
            Assert.Equal(coins - deal.price, game.Player.Coins);
            Assert.Equal(new Color(1, 0.6f, 0), slot.button.image?.Color);

            game.Backend.Release();
            game.Frames(2);
            Assert.Equal(day, game.Backend.CountOf("PurchaseDailyCard"));
            // The coins must equal the sum already shown before the reply; a reply that charged
            // again would fail here.
            Assert.Equal(
                (coins - deal.price, copies + deal.amount),
                (game.Player.Coins, deal.card.collectedCardAmount)
            );
            Assert.Equal(Strings.cur["purchased"], slot.priceTextField.Text);
            game.PassTime(Day);
            game.Frames(2);
        }
        game.AssertAFreshLoginAgrees();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void ADealNeedsItsWholePrice(int spareCoins, bool isSold)
    {
        using var game = TestGame.InShop();
        var slot = game.FindAll<ShopButton_DailyCard>()[0];
        // The price is known only once the shop has filled its slot, so the coins are set
        // afterwards, to exactly the price or one coin less.
        game.ChangeAndSync(account => account.Coins = slot.cardData.price + spareCoins);
        Assert.Equal(isSold ? Constants.textColorWhite : Constants.textColorRed, slot.priceTextField.Color);

        game.Tap(slot.button);

        Assert.Equal(isSold ? null : Strings.cur["not_enough_coins"], game.Message);
        game.Restart();
        Assert.Equal(isSold, game.Store.playerDailyShopData.daily_shop_cards[0].is_purchased);
    }

    [Fact]
    public void OnlyTheDealsOfHigherLeaguesAreLocked()
    {
        using var game = TestGame.InMenu();
        var cups = game.Store.gameRules.generalRules.leagueRules.rank_required;
        // Ample coins leave the league as the one reason for a refusal. With the cups of index 1,
        // slots 0 to 3 are open, and slot 4 names the cups of index 3.
        game.ChangeAccount(account => (account.Rank, account.Coins) = (cups[1], 99_000));
        game.Restart();
        game.Tap(game.Menu.shopPanelButton);
        var slots = game.FindAll<ShopButton_DailyCard>();

        game.Tap(slots[4].button);

        Assert.Equal([false, false, false, false, true, true], slots.Select(slot => slot.lockedPanel.Active));
        Assert.Equal(
            [Constants.cardColorNormal, new Color(1, 0.5f, 0)],
            slots.Skip(3).Take(2).Select(slot => slot.button.image?.Color)
        );
        Assert.Equal(Strings.Format("shop_item_unlocks_at", cups[3].ToStringWithCommas()), game.Message);
        Assert.Equal(0, game.Backend.CountOf("PurchaseDailyCard"));
    }

    [Fact]
    public void TheNextDayIsAskedForOnceAndAnnouncedUntilItIsSeen()
    {
        using var game = TestGame.InMenu();
        Assert.True(HasDot());
        game.Tap(game.Menu.shopPanelButton);
        Assert.False(HasDot());
        game.Restart(away: TimeSpan.FromHours(23));
        Assert.False(HasDot());
        Assert.Equal(23 / 24f, game.Find<ShopTab_DailyShopRefreshShower>().bar.Value, tolerance: 0.001f);
        var due = ServiceLocator.notificationManager.GetNotificationTime(
            NotificationManager.NotificationType.freeChest
        );
        Assert.Equal(
            game.Store.playerDailyShopData.lastResetTime + Day,
            due.GetValueOrDefault(),
            TimeSpan.FromSeconds(1)
        );

        // Holding the reply keeps the shop in its refreshing state for three seconds of frames, so
        // the single call counted below shows that waiting does not ask again.
        game.Backend.Hold();
        game.PassTime(Day);
        game.Play(3);
        Assert.Equal(Strings.cur["daily_shop_refreshing"], game.Find<Shop_DailyShopTimer>().timerText.Text);
        game.Backend.Release();
        game.Play(2);

        Assert.Equal(1, game.Backend.CountOf("RefreshDailyShop"));
        Assert.True(HasDot());

        bool HasDot() => game.FindAll<ShopTab_Notification>().Count > 0;
    }
}
