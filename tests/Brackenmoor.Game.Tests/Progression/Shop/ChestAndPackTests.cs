/*
 * Covers what the shop sells for gems, plus the free daily chest. Tests give the account a set
 * number of gems, tap through the pop-up or confirmation and check balances, reported events and
 * backend request counts. DoubleClick supplies the impatient second touch that must not buy again.
 * Together they cover the cases of enough gems, too few gems and a refused confirmation.
 */
using Brackenmoor.Game.Tests.Menu;

namespace Brackenmoor.Game.Tests.Progression;

public sealed class ChestAndPackTests
{
    [Fact]
    public void TheFreeChestOpensOnceADay()
    {
        using var game = TestGame.InShop();
        var chest = game.Find<ShopButton_FreeChest>();

        // The same steps run on two days. The second tap of a day must leave the pop-up shut, so
        // the number of requests equals the day, and PassTime then makes the chest available
        // again.
        for (var day = 1; day <= 2; day++)
        {
            var coins = game.Player.Coins;
            game.Tap(chest.button);
            game.Tap(chest.chestInfoPopRef.openButton);
            game.SkipReveal();
            Assert.InRange(game.Player.Coins - coins, 100, 200);

            game.Tap(chest.button);
            Assert.False(chest.chestInfoPopRef.IsOpen);
            Assert.Equal(Strings.cur["collected"], chest.priceTextField.Text);
            Assert.Equal(day, game.Backend.CountOf("OpenChest"));
            game.PassTime(TimeSpan.FromDays(1));
            game.Frames(2);
        }
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void AChestShowsItsOddsAndADoubleClickOpensOne()
    {
        // The 120 gems pay for exactly one chest, leaving 0.
        using var game = TestGame.InShop(account => account.Gems = 120);
        var chest = game.FindAll<ShopButton_CardChest>()[1];
        var pop = chest.chestInfoPopRef;
        game.Tap(chest.button);
        Assert.Superset(new HashSet<string> { "1,300-2,100", "40", "29%", "11%", "2%" }, game.Texts.ToHashSet());
        game.Tap(pop.closeButton);
        game.Tap(chest.button);

        // Holding the backend keeps the first opening unanswered, so the second touch arrives
        // while the purchase is still pending.
        game.Backend.Hold();
        DoubleClick(game, pop.openButton);
        game.Backend.Release();
        game.Play(1);
        game.SkipReveal();

        Assert.Equal((1, 0), (game.Backend.CountOf("OpenChest"), game.Player.Diamonds));
        Assert.Equal(
            ["GoldChestPopOpened", "GoldChestPopClosed", "GoldChestPopOpened", "GoldChestOpened"],
            game.Reports.Events.Select(happened => happened.Name)
                .Where(name => name.Contains("Chest", StringComparison.Ordinal))
        );
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void TooFewGemsLeadToTheGemPacks()
    {
        using var game = TestGame.InShop(account => account.Gems = 39);
        var chest = game.FindAll<ShopButton_CardChest>()[0];
        game.Tap(game.FindAll<ShopButton_EnergyPack>()[2].button);
        Assert.Equal(Strings.cur["not_enough_gems"], game.Alert.text.text);
        // Declining here stays in the shop; the same question is later answered with yes from the
        // chest, which must close the pop-up and scroll to the gem packs.
        game.Tap(game.Alert.buttonNo!);

        game.Tap(chest.button);
        Assert.Equal(Constants.textColorRed, chest.chestInfoPopRef.costTextField.Color);
        game.Tap(chest.chestInfoPopRef.openButton);
        game.Tap(game.Alert.buttonYes, thenPlay: 1.2f);

        Assert.False(chest.chestInfoPopRef.Node.Active);
        // A Y position within 250 units of the centre shows that the list has scrolled to the
        // first gem pack.
        Assert.InRange(game.FindAll<ShopButton_GemPack>()[0].Node.Position.Y, -250, 250);
        Assert.Equal(0, game.Backend.CountOf("OpenChest") + game.Backend.CountOf("PurchaseEnergyPack"));
    }

    [Fact]
    public void PacksAreBoughtOnceOnYesAndNotOnNo()
    {
        // The energy pack costs 10 and the gold pack 20, so 60 gems end at 30 if each is bought
        // once. A purchase after no, or a repeated one, would lower that.
        using var game = TestGame.InShop(account => (account.Gems, account.Coins, account.Energy) = (60, 0, 0));
        GemPricedPack[] packs = [game.FindAll<ShopButton_EnergyPack>()[0], game.FindAll<ShopButton_GoldPack>()[0]];

        foreach (var pack in packs)
        {
            game.Tap(pack.button);
            game.Tap(game.Alert.buttonNo!);
            game.Tap(pack.button);
            DoubleClick(game, game.Alert.buttonYes);
            game.Play(1.2f);
        }

        Assert.Equal(
            (30, 1000, 5),
            (game.Player.Diamonds, game.Player.Coins, game.Player.energy.GetCurrentEnergy(game.Now))
        );
        Assert.Equal(1000, game.Menu.coinsTextField.visualValue);
        Assert.Superset(
            new HashSet<string>
            {
                "EnergyPackConfirmationCancelled Price=10 Amount=5",
                "GoldPackPurchased Price=20 Amount=1000",
            },
            game.Reports.Events.Select(happened => $"{happened}").ToHashSet()
        );
        game.AssertAFreshLoginAgrees();
    }

    static void DoubleClick(TestGame game, JuicyButton button)
    {
        // Taking the centre once sends both touches to the same point, even if the first one makes
        // the button move or disappear.
        var point = button.Node.WorldRect.Center;
        game.TapAt(point);
        game.TapAt(point);
    }
}
