/*
 * Ends raids on demand and checks the win and loss panels: their loot line, stars and progress
 * rows, the bonus that an ad pays for, and what reaches the store and the backend. Each test makes
 * its own game and disposes of it. Win slays the defenders, completes the attack and plays the
 * panel's opening, after which its buttons can be tapped, while a loss comes from completing the
 * attack with defenders left. InRaidWith replaces host services for the tests in which an ad is
 * skipped or missing.
 */
using Brackenmoor.Game.Tests.Menu;
using static Brackenmoor.Game.Core.SceneTransitionManager;

namespace Brackenmoor.Game.Tests.Battle;

public sealed class ResultPanelTests
{
    /// <summary>
    /// Played after CompleteAttack, so that the panel has finished opening before a test reads or
    /// taps it.
    /// </summary>
    const float OpeningSeconds = 3.1f;

    /// <summary>
    /// A count of zero is left out, coins included, so three cards of the last kind stand alone.
    /// Only when all the counts are zero does the line fall back to 0 coins, so that it is never
    /// blank.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0 }, "0<sprite name=Coin> ")]
    [InlineData(0, new[] { 0, 0, 0, 3 }, "3<sprite name=DeckDiamond>")]
    [InlineData(120, new[] { 2, 0, 1, 0 }, "120<sprite name=Coin> 2<sprite name=DeckWood>1<sprite name=DeckGold>")]
    public void TheLootLineLeavesOutWhatThereIsNoneOfButShowsNoLootAsNoCoins(int coins, int[] cards, string expected) =>
        Assert.Equal(expected, LootLine.Of(coins, cards, ">"));

    [Fact]
    public void AWinLeadsThroughItsCardsAndItsBonusToTheMenu()
    {
        using var game = TestGame.InRaid();
        var panel = Win(game, withCard: true);
        Assert.Equal((true, false), (panel.youWinText.Node.IsLive, panel.conqueredText.Node.IsLive));
        Assert.Equal($"+{game.Store.attackData.rank_gain}<sprite name=Cup>", panel.rankTextField.Text);
        // Win leaves the buildings standing, so only the first star is lit, the enemies row keeps
        // its colour and the watchtower row is greyed.
        Assert.Equal([true, false, false], panel.stars.Select(star => star.Active));
        Assert.Equal(Constants.cardColorNormal, panel.enemiesKilledRow.slider.Fill.Color);
        Assert.Equal(Constants.cardColorGray, panel.watchTowerDestroyedRow.slider.Fill.Color);
        // The way home stays hidden and the bonus still until the looted cards have been opened.
        Assert.Equal((false, false), (panel.goHomeButton.Node.Active, panel.bonusButtonJumping));

        game.Tap(panel.openCardsButton);
        game.TapThrough(panel.cardOpener);
        Assert.Equal((true, 0.5f), (panel.bonusButtonJumping, panel.bonusTextField.Alpha));

        var coins = game.Player.Coins;
        game.Tap(panel.watchAdButton);
        Assert.True(game.Store.isAdWatching);
        // A card on the screen means that the ad has run its course and the claim has been
        // answered, so the tapping can go on from there.
        game.PlayUntil(() => panel.cardOpener.cardOnTheScreen is not null);
        game.TapThrough(panel.cardOpener);
        Assert.Equal(coins + LeagueBonus.OfPlayer().Coins, game.Player.Coins);
        Assert.Equal(
            (false, false, 1),
            (game.Store.isAdWatching, panel.watchAdButton.interactable, panel.bonusTextField.Alpha)
        );

        game.Tap(panel.goHomeButton);
        Assert.Equal((Scene.MainMenu, 1), (game.Scene, GameClock.Scale));
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void WithoutAdsTheBonusIsFreeAndDoesNotJumpOnceClaimed()
    {
        using var game = TestGame.InRaid(account => account.AdsRemoved = true);
        var panel = Win(game, withCard: true);
        Assert.False(panel.watchAdIcon.Active);

        // The bonus is claimed before the looted cards are opened, the reverse of the usual order.
        // Opening the cards is what sets the button jumping, and it must not do so for a bonus
        // already taken.
        game.Tap(panel.watchAdButton);
        game.TapThrough(panel.cardOpener);
        game.Tap(panel.openCardsButton);

        Assert.Equal((1, false), (game.Backend.CountOf("AdWatched"), panel.bonusButtonJumping));
    }

    [Fact]
    public void ASkippedAdLeavesTheBonusOnOffer()
    {
        // With these placements the ad that comes up is a HouseAd, whose skip button the test can
        // tap.
        using var game = InRaidWith(services => services with { AdPlacements = new NoPlacements() });
        var panel = Win(game);

        game.Tap(panel.watchAdButton);
        game.Tap(game.Find<HouseAd>().SkipButton);

        Assert.Equal(
            (false, true, true),
            (game.Store.isAdWatching, panel.watchAdButton.interactable, panel.bonusButtonJumping)
        );
        Assert.Equal(0, game.Backend.CountOf("AdWatched"));
    }

    [Fact]
    public void WithNoAdReadyTheBonusIsOutOfReach()
    {
        // Replacing the placements alone still leaves an ad to show, as the skipping test proves,
        // so the client has to come up empty too.
        using var game = InRaidWith(services =>
            services with
            {
                AdPlacements = new NoPlacements(),
                AdClient = new EmptyClient(),
            }
        );
        var panel = Win(game);

        Assert.Equal(Strings.cur["win_pan_bonus_no_ad"], panel.watchAdButtonText.Text);
        Assert.Equal(
            (false, false, Constants.cardColorGray),
            (panel.watchAdButton.interactable, panel.bonusButtonJumping, panel.bonusPanelBG.Color)
        );
    }

    [Fact]
    public void AClaimThatCannotBeSentIsOfferedAgain()
    {
        using var game = TestGame.InRaid(account => account.AdsRemoved = true);
        var panel = Win(game);
        // The line throws on a reply of the wrong type, before anything is served.
        game.Backend.AnswerNext("AdWatched", new object());

        // The first tap uses up the bad answer and nothing opens. The second gets a proper reply,
        // which works only if the failure left the button usable.
        game.Tap(panel.watchAdButton);
        Assert.False(panel.cardOpener.Node.Active);
        game.Tap(panel.watchAdButton);

        Assert.NotNull(panel.cardOpener.cardOnTheScreen);
    }

    [Fact]
    public void AWinThatLootedNothingShowsItsNoughtInTheLootBox()
    {
        using var game = TestGame.InRaid();
        var panel = Win(game);

        Assert.Equal(0, game.Raid.totalCoinsCollected);
        Assert.Equal("0<sprite name=Coin> ", panel.raidedTextField.Text);
    }

    [Fact]
    public void OnlyTheFirstConquestIsGreeted()
    {
        using var game = TestGame.InMenu(account => account.Rank = 2000);
        // Both raids run in the same game, so the second conquest is not the account's first: the
        // banner shows both times, the popup only once. It is closed before the next raid starts.
        foreach (var alerts in (int[])[1, 0])
        {
            game.StartRaid();
            game.Standing.ForEach(TestGame.Fell);
            var panel = Win(game);

            Assert.True(panel.conqueredText.Node.IsLive);
            Assert.Equal(alerts, game.FindAll<PopupPanelAutoResize>().Count);
            if (alerts > 0)
                game.Tap(game.Alert.buttonYes);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALossSaysWhyAndGrantsNothing(bool died)
    {
        using var game = TestGame.InRaid();
        // The heroes are copied to an array first, so the walk stays valid if the list changes as
        // they fall.
        if (died)
            Array.ForEach([.. game.Raid.allPlayers], TestGame.Fell);
        game.Raid.CompleteAttack();
        game.Play(OpeningSeconds);
        var panel = game.Raid.gameLosePanel;
        Assert.Equal((died, !died), (panel.youDiedText.Node.IsLive, panel.timeOverText.Node.IsLive));
        Assert.Equal($"-{game.Store.attackData.rank_lose}<sprite name=Cup>", panel.rankTextField.Text);

        // After a loss the button only explains itself: a message appears and no claim is sent.
        game.Tap(panel.watchAdButton);
        Assert.Equal((Strings.cur["lose_pan_bonus_btn_pop"], 0), (game.Message, game.Backend.CountOf("AdWatched")));
        Assert.Equal(Vector2.One, panel.watchAdButton.Node.Scale);
        game.Tap(panel.goHomeButton);
        Assert.Equal(Scene.MainMenu, game.Scene);
    }

    [Fact]
    public void AGoalWithNothingToCountShowsItsBarFull()
    {
        using var game = TestGame.InRaid();
        var row = game.Raid.mainCanvas.AddChild(new ProgressRow("tower", "win_pan_towers_dest", Tone.Green));
        // Nought out of nought has no fraction to draw. It counts as complete, so the bar is full
        // and keeps its colour.
        var noTowers = new Tally(0, 0);

        row.Show(noTowers, seconds: 0.5f);
        row.GreyUnlessComplete(noTowers);
        game.Play(1);

        Assert.Equal(Strings.Format("win_pan_towers_dest", 0, 0), row.textField.Text);
        Assert.Equal((Vector2.One, Constants.cardColorNormal), (row.slider.Fill.Node.AnchorMax, row.slider.Fill.Color));
    }

    [Fact]
    public void WhatHappensWhileTheReplyIsAwaitedIsNeitherShownNorStored()
    {
        using var game = TestGame.InRaid();
        var (raid, panel) = (game.Raid, game.Raid.gameLosePanel);
        // Only these 7 coins come before CompleteAttack. What follows, 30 coins, a card, the razed
        // buildings and the dead squad, would change the loot, the stars and the reason for the
        // loss if the result were not already settled.
        raid.OnCoinCollected(7, isChestCoin: false);
        game.Backend.Hold();
        raid.CompleteAttack();

        raid.OnCoinCollected(30, isChestCoin: true);
        raid.OnCardCollected(rarity: 0);
        game.Standing.ForEach(TestGame.Fell);
        Array.ForEach([.. raid.allPlayers], TestGame.Fell);
        game.Backend.Release();
        game.Play(OpeningSeconds);

        Assert.True(panel.timeOverText.Node.IsLive);
        Assert.Equal("7<sprite name=Coin> ", panel.raidedTextField.Text);
        Assert.Equal(0, panel.buildingsDestroyedRow.slider.Value);
        Assert.Equal((7, 0), (game.Store.attackHistory[0].coins_looted, game.Store.attackHistory[0].stars_earned));
    }

    static TestGame InRaidWith(Func<HostServices, HostServices> host)
    {
        // The services go in through the constructor, so they are in place before anything asks
        // for them. The game then needs an account and a login before it can raid.
        var game = new TestGame(host: host);
        game.CreateAccount();
        game.LogIn();
        game.StartRaid();
        return game;
    }

    static GameWinPanel Win(TestGame game, bool withCard = false)
    {
        game.SlayDefenders();
        // Clearing after the slaying drops any card gained by it, so the panel has exactly the one
        // that withCard asks for, or none. Both steps must come before CompleteAttack, which
        // settles the loot.
        Array.Clear(game.Raid.totalCardsCollected);
        if (withCard)
            game.Raid.OnCardCollected(rarity: 0);
        game.Raid.CompleteAttack();
        game.Play(OpeningSeconds);
        return game.Raid.gameWinPanel;
    }

    /// <summary>
    /// Never has an ad: starting succeeds, loading reports an error through its callback, and
    /// showing fails the test, because nobody should ask for it while IsLoaded is false.
    /// </summary>
    sealed class EmptyClient : IAdClient
    {
        public bool IsLoaded => false;

        public void Start(Action<string?> done) => done(null);

        public void Load(Action<string?> done) => done("No ad to show.");

        public void Show(Action<AdOutcome> ended) => Assert.Fail("Nothing is loaded.");
    }
}
