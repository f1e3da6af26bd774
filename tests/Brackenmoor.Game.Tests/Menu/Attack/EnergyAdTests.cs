/*
 * Checks the ad button that refills an empty energy bar, in its three situations: ready, waiting
 * for the next ad, and left before the ad is finished. Each test starts with no energy, since that
 * is when the ad is offered. An account with ads removed gets the refill without watching, which
 * also lets the second test reach the waiting time quickly.
 */
namespace Brackenmoor.Game.Tests.Menu;

public sealed class EnergyAdTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAdButtonRefillsAnEmptyBar(bool adsRemoved)
    {
        using var game = TestGame.InMenu(account => (account.Energy, account.AdsRemoved) = (0, adsRemoved));
        Assert.Equal(!adsRemoved, game.Menu.energyAdButton.adIcon.Active);

        game.Tap(game.Menu.attackButton.adButton);
        Assert.Equal(!adsRemoved, game.Store.isAdWatching);
        // Waits for the shown text instead of a fixed time, so the same steps fit both the account
        // that watches an ad and the one that doesn't. The 5 points become 4 with the search
        // below.
        game.PlayUntil(() =>
            game.Menu.energyPanel.energyAmountText.Text == $"5/{game.Store.gameRules.generalRules.maxEnergy}"
        );
        game.Play(0.5f);

        game.Tap(game.Menu.attackButton.attackButton);
        Assert.Equal(4, game.Player.energy.GetCurrentEnergy());
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void UntilTheNextAdAnEmptyBarOffersTheShop()
    {
        using var game = TestGame.InMenu(account => (account.Energy, account.AdsRemoved) = (0, true));
        var (attack, panel) = (game.Menu.attackButton, game.Menu.energyPanel);
        game.Tap(attack.adButton);
        game.PassTime(TimeSpan.FromMinutes(13));
        // The refill and the 13 minutes have put energy in the bar, so it is emptied again to
        // bring back the offer.
        game.ChangeAndSync(account => account.Energy = 0);
        game.Play(1);
        Assert.True(panel.nextAdTextPanel.Active);
        // A little under two minutes remain after 13, so the wait between ads is about 15 minutes.
        // The two minutes passed further down go beyond it, and the ad button takes the place of
        // the attack button.
        Assert.StartsWith("1m 5", panel.nextAdTextField.Text);

        game.Tap(attack.attackButton);
        game.Tap(game.Alert.buttonYes);
        Assert.Equal(MainMenuManagerV2.MainMenuPanel.Shop, game.Menu.currentPanel);
        // With no energy the tap leads to the shop, and no search may have been sent.
        Assert.Equal(0, game.Backend.CountOf("FindVillagesToAttack"));

        game.PassTime(TimeSpan.FromMinutes(2));
        Assert.Equal(
            (false, true, false),
            (attack.attackButton.Node.Active, attack.adButton.Node.Active, panel.nextAdTextPanel.Active)
        );
    }

    [Fact]
    public void AnUnfinishedAdGrantsNothingAndFreesTheButtons()
    {
        // With these placements the ad that comes up is a HouseAd, whose skip button ends it
        // before it is finished.
        using var game = new TestGame(host: services => services with { AdPlacements = new NoPlacements() });
        game.CreateAccount(account => account.Energy = 0);
        game.LogIn();
        game.Play(1);
        var attack = game.Menu.attackButton;

        game.Tap(attack.adButton);
        game.Tap(game.Find<HouseAd>().SkipButton);

        Assert.Equal(
            (true, true, false),
            (attack.attackButton.interactable, attack.adButton.interactable, game.Store.isAdWatching)
        );
        Assert.Equal(0, game.Backend.CountOf("AdWatched"));
    }
}
