/*
 * Takes cards through their upgrades, timed or paid with gems, and checks coins, gems, copies,
 * level and squad at each stage. Start opens the troops tab with 5000 coins, 500 gems and a spare
 * bow at level 3 with 50 copies; a test's own setup runs after that and can override it. A timed
 * upgrade is asked for, waited out with PassTime and then collected by tapping the upgrading face,
 * and the level rises only with that tap. Most tests end by comparing the client with a fresh
 * login, which catches a client that has drifted from the server.
 */
namespace Brackenmoor.Game.Tests.Menu;

public sealed class CardUpgradeTests
{
    /// <summary>Has the copies for its next level: 1,100 coins and 20 minutes.</summary>
    const string SpareBow = "ArcherW1";

    [Fact]
    public void ATimedUpgradeTakesTheCoinsAtItsStartAndTheCopiesAtItsEnd()
    {
        using var game = Start();
        var bow = game.Store.allCardsDict[SpareBow];
        // Read before the upgrade, because the requirements belong to the card's next level and
        // change once it rises.
        var (coins, copies, time) = (
            bow.coinRequiredToLevelUp,
            bow.cardsRequiredToLevelUp,
            bow.timeSpanRequiredToLevelUp
        );

        game.AskToUpgrade(SpareBow);
        // At the start only the coins go: the bow still has level 3 and all 50 copies.
        Assert.Equal((5000 - coins, 3, 50), (game.Player.Coins, bow.level, bow.collectedCardAmount));
        Assert.Equal((false, CardVisualState.onUpgrade), (game.CardDetails.IsOpen, game.TroopFace(SpareBow).state));
        var due = ServiceLocator.notificationManager.GetNotificationTime(
            NotificationManager.NotificationType.upgradeCompleted
        );
        // Playing the taps takes some time, so up to three seconds of the wait may already be
        // over.
        Assert.InRange(due.GetValueOrDefault() - game.Now, time - TimeSpan.FromSeconds(3), time);
        game.AssertAFreshLoginAgrees();

        game.Tap(game.Menu.troopsPanelButton);
        game.PassTime(time);
        Assert.False(game.Menu.TroopsPanel.upgradingCardRow.completeNowButtonPlace.Active);
        Assert.Contains(Strings.cur["Completed2"], game.Texts);
        game.Tap(game.UpgradingFace.button);

        // Collecting raises the level to 4 and only now takes the copies.
        Assert.Equal(new(4, 50 - copies), game.Player.GetOwnedCardData(SpareBow));
        Assert.Single(game.Reports.Events, happened => happened.Name == "CardCompletedUpgrade");
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void AnEarlierReplyWithTheWholeCollectionDoesNotUndoACollectedLevel()
    {
        using var game = Start();
        game.AskToUpgrade(SpareBow);
        game.PassTime(game.Store.allCardsDict[SpareBow].timeSpanRequiredToLevelUp);

        // Both requests below go out while replies are held. The reply to the purchase is made
        // before the level is collected, yet it reaches the client after the client has shown the
        // new level, so it carries an outdated bow.
        game.Backend.Hold();
        game.Tap(game.Menu.shopPanelButton);
        game.Tap(game.FindAll<ShopButton_DailyCard>()[0].button);
        game.TapThrough(game.Menu.unopenedCardsPanel);
        game.Tap(game.Menu.troopsPanelButton);
        game.Tap(game.UpgradingFace.button);
        game.Backend.Release();
        game.Frames(2);

        // Makes sure that the purchase really went first; in the other order the test would prove
        // nothing.
        Assert.Equal(["PurchaseDailyCard", "CollectUpgradedCard"], game.Backend.Requests[^2..]);
        game.AssertAFreshLoginAgrees();
    }

    [Theory]
    [InlineData("instantly")]
    [InlineData("finish now")]
    [InlineData("finish for another card")]
    [InlineData("instantly while it is upgrading")]
    public void GemsBuyExactlyOneLevel(string how)
    {
        using var game = Start();
        var price = game.Store.allCardsDict[SpareBow].GemsRequiredToInstantLevelUp;
        // Only "instantly" pays at once. The other cases start a timed upgrade here and then reach
        // the offer to finish it by different ways.
        game.AskToUpgrade(SpareBow, withGems: how == "instantly");
        if (how != "instantly")
        {
            AskToFinish(game, how);
            // Finishing costs the worth of the time that remains, not the full instant price. It
            // has to be read before the Yes, which empties upgradingCard.
            price = game.Player.upgradingCard.diamondEquivalent;
            game.Tap(game.Alert.buttonYes);
        }

        Assert.False(game.Menu.cardLevelUpPanel.isClosed);
        Assert.Null(game.Player.upgradingCard.card);
        // Level 4 and a single price taken from 500 show that the running upgrade and the gems
        // didn't each add a level.
        Assert.Equal((4, 500 - price), (game.Player.GetOwnedCardData(SpareBow).level, game.Player.Diamonds));
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void GemsMakeUpMissingCoins()
    {
        using var game = Start(account => account.Coins = 100);
        // The bow costs 1,100 coins, so with 100 in hand 1,000 are missing. Only these are turned
        // into gems, and the coins end at 0.
        var missing = game.Store.allCardsDict[SpareBow].coinRequiredToLevelUp - 100;

        game.AskToUpgrade(SpareBow);
        game.Tap(game.Alert.buttonYes);

        var price = game.Store.gameRules.generalRules.CoinsToGems(missing);
        Assert.Equal((0, 500 - price), (game.Player.Coins, game.Player.Diamonds));
        Assert.Equal(SpareBow, game.Player.upgradingCard.card?.cardID);
        game.AssertAFreshLoginAgrees();
    }

    /// <summary>
    /// One obstacle in each case: too few copies, no gems for an instant upgrade, and a card
    /// already at its last level, 11.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false, "not_enough_cards")]
    [InlineData(3, 50, true, "not_enough_gems")]
    [InlineData(11, 50, false, "card_is_max_level")]
    public void AnUpgradeThatCannotBeSaysWhyAndSendsNothing(int level, int copies, bool withGems, string reason)
    {
        using var game = Start(account =>
        {
            account.SetCard(SpareBow, level, copies);
            account.Gems = 0;
        });
        // Counted after the login and before the attempt, so an equal count later means that
        // nothing was sent.
        var calls = game.Backend.Calls.Count;

        game.AskToUpgrade(SpareBow, withGems);

        Assert.Contains(Strings.cur[reason], game.Texts);
        Assert.Equal((true, calls), (game.CardDetails.IsOpen, game.Backend.Calls.Count));
    }

    /// <summary>
    /// A hero can't fight while he or his only weapon is being upgraded, so the first two cases
    /// cost the squad the Assassin. The Archer still has SpareBow when ArcherW0 is away, and
    /// SwordManW0 belongs to nobody in the squad.
    /// </summary>
    [Theory]
    [InlineData("Assassin", true)]
    [InlineData("AssassinW0", true)]
    [InlineData("ArcherW0", false)]
    [InlineData("SwordManW0", false)]
    public void TheSquadIsWholeAgainAfterAnUpgradeAndHoldsOnlyItsOwnHeroes(string cardId, bool costsAHero)
    {
        using var game = Start(account =>
        {
            account.SetCard(cardId, copies: 50);
            account.Rank = 2800;
        });

        game.AskToUpgrade(cardId);
        // Only an upgrade that costs a hero asks for confirmation, so in the other cases there is
        // no alert to tap.
        if (costsAHero)
            game.Tap(game.Alert.buttonYes, thenPlay: 1.1f);
        Assert.Equal(costsAHero ? ["Archer"] : ["Archer", "Assassin"], Squad().Select(hero => hero.cardID));
        // The negated pattern also catches a hero with no weapon at all.
        Assert.DoesNotContain(Squad(), hero => hero.selectedWeapon is not { IsInService: true });

        game.PassTime(TimeSpan.FromHours(1));
        game.Tap(game.UpgradingFace.button);
        Assert.Equal(["Archer", "Assassin"], Squad().Select(hero => hero.cardID));
        Assert.DoesNotContain(Squad(), hero => hero.selectedWeapon is null);
        game.AssertAFreshLoginAgrees();

        // Reads the squad anew at each call, so the same name serves before and after the upgrade.
        // OfType drops empty places.
        IEnumerable<CharacterCard> Squad() => game.Store.GetSquadMembers().OfType<CharacterCard>();
    }

    [Fact]
    public void OneTapSkipsTheCelebrationOfTheLastLevelAndTheNextClosesIt()
    {
        using var game = Start(account =>
        {
            // Level 10 is the last but one. Shown levels count from one, so the panel starts at
            // "Level 11" and ends at "Level 12".
            account.SetCard(SpareBow, level: 10, copies: 70);
            account.Gems = 9000;
        });
        var (panel, closings) = (game.Menu.cardLevelUpPanel, 0);
        panel.onPanelClosed.Add(() => closings++);

        game.AskToUpgrade(SpareBow, withGems: true);
        Assert.EndsWith("Level 11", panel.cardNameField.Text);
        // The first tap jumps to the end of the animation: new level, the text for a full card,
        // and items at full size. It must not close the panel, so closings is still 0.
        game.TapAt(Vector2.Zero);

        Assert.EndsWith("Level 12", panel.cardNameField.Text);
        Assert.Equal(Strings.cur["cardAmountMaxText"], panel.instantiatedCardGO?.cardAmountTextField.Text);
        Assert.NotEmpty(panel.instantiatedInfoItems);
        Assert.All(panel.instantiatedInfoItems, item => Assert.Equal(1, item.Content.Scale.X, 3));
        Assert.Equal(0, closings);
        game.TapAt(Vector2.Zero);
        Assert.Equal((true, 1), (panel.isClosed, closings));
    }

    static TestGame Start(Action<AccountSetup>? setup = null) =>
        TestGame.InTroops(account =>
        {
            (account.Coins, account.Gems) = (5000, 500);
            account.SetCard(SpareBow, level: 3, copies: 50);
            setup?.Invoke(account);
        });

    /// <summary>
    /// Three ways to the offer to finish a running upgrade with gems: its own row, an attempt to
    /// upgrade another card while this one is busy, and the gem button in the card's details. Each
    /// leaves an alert open, which the caller answers.
    /// </summary>
    static void AskToFinish(TestGame game, string how)
    {
        if (how == "finish now")
            game.Tap(game.Menu.TroopsPanel.upgradingCardRow.completeNowButton);
        else if (how == "finish for another card")
            game.AskToUpgrade("ArcherW0");
        else
        {
            // As the league list's tiles do.
            game.CardDetails.Init(game.Store.allCardsDict[SpareBow]);
            game.Play(0.5f);
            game.Tap(game.CardDetails.upgradeGemsButton);
        }
    }
}
