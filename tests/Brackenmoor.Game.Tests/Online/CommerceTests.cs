/*
 * Checks that showing an ad and buying a product each give the caller one definite answer. The ad
 * tests replace the host's placements to reach the fallback; the purchase test gathers the shop's
 * events in one list and compares their order at the end.
 */
using static Brackenmoor.Game.Online.AdManager;

namespace Brackenmoor.Game.Tests.Online;

public sealed class CommerceTests
{
    /// <summary>
    /// A WinBonus ad still runs without a placement, but then skipping it forfeits the reward.
    /// </summary>
    [Theory]
    [InlineData(true, true, "reward")]
    [InlineData(true, false, "reward")]
    [InlineData(false, true, "none")]
    [InlineData(false, false, "reward")]
    public void OnlyTheFallbackAdMustBeWatchedToItsEnd(bool hasPlacement, bool skip, string expected)
    {
        using var game = new TestGame(host: host =>
            hasPlacement ? host : host with { AdPlacements = new NoPlacements() }
        );
        game.Play(0.1f);
        // The game's clock stands still, so the ad must count its seconds by another.
        GameClock.Scale = 0;
        var answers = new List<string>();
        ShowAd(AdType.WinBonus, () => answers.Add("reward"), () => answers.Add("none"));
        Assert.False(IsReady(AdType.FreeEnergy));
        if (skip)
            game.Tap(game.Find<HouseAd>().SkipButton);
        // Plays the full length even after a skip, to show that no second answer follows.
        game.Play(HouseAd.Seconds + 0.2f);
        Assert.Equal([expected], answers);
        Assert.True(IsReady(AdType.WinBonus));
    }

    /// <summary>
    /// No frame is played before the check, so the refusal must come within the call itself.
    /// </summary>
    [Fact]
    public void ACallerLearnsThatThereIsNoAd()
    {
        using var game = new TestGame(host: host => host with { AdPlacements = new NoPlacements() });
        var told = false;
        ShowAd(AdType.FreeEnergy, () => Assert.Fail("Nothing was shown."), () => told = true);
        Assert.True(told);
    }

    [Fact]
    public void EachPurchaseEndsInExactlyOneEvent()
    {
        using var game = new TestGame();
        var (shop, events) = (ServiceLocator.iapManager, new List<string>());
        shop.OnStoreInitialized.Add(() => events.Add("started"));
        shop.OnPurchaseSucces.Add(() => events.Add("bought"));
        shop.OnPurchaseFail.Add(events.Add);
        // Before a login the shop throws and raises no event, so the list still begins with
        // "started".
        Assert.Throws<InvalidOperationException>(() => shop.BuyProductID("gems_1"));
        game.CreateAccount();
        game.LogIn();

        Buy("dragons");
        Buy("gems_1");
        Assert.Contains("USD 0.99", game.Texts);
        // The sheet for gems_1 is still open, so this purchase is refused and the first one stays
        // on offer.
        Buy("gems_2");
        var sheet = game.Find<PurchaseSheet>();
        // Two taps in a row must buy once.
        game.Tap(sheet.BuyButton, thenPlay: 0);
        game.Tap(sheet.BuyButton);
        Buy("gems_1");
        game.Tap(game.Find<PurchaseSheet>().CancelButton);
        Buy("gems_1");
        // Leaving the scene with the sheet open counts as a cancellation, so the caller isn't left
        // waiting.
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.SplashScreen);
        game.Play(0.5f);

        Assert.Equal(
            ["started", "ProductUnavailable", "ExistingPurchasePending", "bought", "UserCancelled", "UserCancelled"],
            events
        );
        Assert.Empty(game.FindAll<PurchaseSheet>());

        void Buy(string productId)
        {
            game.Frames(3);
            shop.BuyProductID(productId);
            game.Play(0.5f);
        }
    }
}
