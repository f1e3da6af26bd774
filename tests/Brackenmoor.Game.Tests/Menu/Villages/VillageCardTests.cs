/*
 * Drives the cards of the villages tab through collecting, levelling up and being attacked, and
 * checks what the client shows against what it sends. Each test sets up an account through
 * TestGame.InVillages and then taps the card's buttons. Holding the back end's replies shows what
 * the client does by itself; changing the account behind its back shows how it recovers from a
 * refusal. Many tests end with AssertAFreshLoginAgrees, which restarts the game and so must come
 * last.
 */
namespace Brackenmoor.Game.Tests.Menu;

public sealed class VillageCardTests
{
    [Theory]
    [InlineData(30, 1)]
    [InlineData(310, 6)]
    [InlineData(600, 10)]
    public void CollectedCoinsShowAtOnceAndSurviveARestart(int waiting, int flyingCoins)
    {
        using var game = TestGame.InVillages(account => account.SetVillage(0, coins: waiting));
        var expected = game.Player.Coins + waiting;

        // With the replies held, the new sum and the flying coins can come from the client alone.
        // The tap plays no time, so the coins are counted before any has landed.
        game.Backend.Hold();
        game.Tap(game.VillageCard(0).collectCoinsButton, thenPlay: 0);
        Assert.Equal((expected, flyingCoins), (game.Player.Coins, game.Menu.dropFxParent.Children.Count));
        // The village is empty by now, so this tap must end in a message. The single CollectCoins
        // request counted below shows that it sent nothing.
        game.Tap(game.VillageCard(0).collectCoinsButton);
        Assert.Equal(Strings.cur["village_card_cant_collect"], game.Message);
        game.Backend.Release();
        game.Play(1);

        Assert.Equal((expected, 1), (game.Menu.coinsTextField.visualValue, game.Backend.CountOf("CollectCoins")));
        Assert.Single(game.Reports.Events, happened => happened.Name == "CoinCollected");
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void ATapCollectsTheFigureOnTheButtonEvenAsTheSecondTicks()
    {
        using var game = TestGame.InVillages(account => account.SetVillage(0, level: 11));
        // The pointer is pressed and released by hand, since the press and the release must fall
        // on different sides of a tick.
        var button = game.VillageCard(0).collectCoinsButton.Node.WorldRect.Center;

        // The village earns a coin every third second, and waits a second apart meet each of its phases.
        for (var wait = 1200; wait < 1206; wait++)
        {
            game.PassTime(TimeSpan.FromSeconds(wait));
            var coins = game.Player.Coins;
            game.Stage.Input.PressPointer(button);
            // Ends the frame 2 ms before the second ticks: with 0.4 s to go it lasts 0.398 s. When
            // less than 0.01 s is left it aims at the following tick instead, so 0.005 s gives
            // 1.003 s and the frame is never negative.
            game.Frame(game.UntilTheSecondTicks() is var until && until < 0.01f ? until + 0.998f : until - 0.002f);
            var shown = game.CollectFigure(0);
            game.Stage.Input.ReleasePointer(button);
            // These 4 ms carry the release from 2 ms before the tick to 2 ms after it. The player
            // must still get the figure read before the tick.
            game.Frame(0.004f);
            Assert.Equal(coins + shown, game.Player.Coins);
            game.Play(0.5f);
            // Checked again once there was time for a reply, which must not correct the sum.
            Assert.Equal(coins + shown, game.Player.Coins);
        }

        Assert.Equal(6, game.Reports.Events.Count(happened => happened.Name == "CoinCollected"));
        game.AssertAFreshLoginAgrees();
    }

    /// <summary>
    /// 29 coins are one too few, as the 30 of the first test can be collected. With 29 coins in a
    /// besieged village the shortage is named and not the siege, so that check has precedence.
    /// </summary>
    [Theory]
    [InlineData(29, false, false, "village_card_cant_collect")]
    [InlineData(29, true, false, "village_card_cant_collect")]
    [InlineData(300, true, false, "village_card_under_attack_pop")]
    [InlineData(300, true, true, "village_card_under_attack_pop")]
    public void ATapThatCannotActSaysWhyAndSendsNothing(int waiting, bool besieged, bool levelUp, string message)
    {
        using var game = TestGame.InVillages(account =>
        {
            account.VillagePoints = 6;
            account.SetVillage(0, coins: waiting);
            // A row of neighbours, whose names cross the middle of the screen.
            for (var slot = 1; slot < 4; slot++)
                account.SetVillage(slot);
            if (besieged)
                account.Besiege(0);
        });
        // Drops the requests made while the game started, so that the check for none at the end
        // concerns the tap.
        game.Backend.Requests.Clear();
        var button = levelUp ? game.VillageCard(0).levelUpVillageButton : game.VillageCard(0).collectCoinsButton;
        // A siege greys the button, but too few coins don't: the 29 coins without a siege leave it
        // in its usual colour.
        Assert.Equal(besieged, button.image?.Sprite == Kit.Toned("button", Tone.Grey));

        game.Tap(button, thenPlay: 0);

        Assert.Equal(Strings.cur[message], game.Message);
        // The message rises, stands and rises away above the names of the villages.
        var ribbons = game.FindAll<VillageCardVisuals>()
            .Select(card => card.villageNameTextField.Node.Parent!.WorldRect);
        // The ribbons are a lazy query, so each quarter of a second compares the message with
        // where the cards are at that time.
        for (var moment = 0; game.Message is not null; moment++, game.Play(0.25f))
            Assert.DoesNotContain(game.MessagePlates, plate => ribbons.Any(plate.Overlaps));
        Assert.Empty(game.Backend.Requests);
        game.AssertAFreshLoginAgrees();
    }

    /// <summary>
    /// The back end refuses because the village was besieged or lost after the client last heard of
    /// it. A lost village has its own text for each of the two buttons.
    /// </summary>
    [Theory]
    [InlineData(false, false, "GRIMWALD is attacking")]
    [InlineData(true, false, "GRIMWALD is attacking")]
    [InlineData(false, true, "has been conquered")]
    [InlineData(true, true, "THIS VILLAGE IS CONQUERED.")]
    public void ARequestThatComesTooLateIsExplainedAndUndone(bool levelUp, bool lost, string explanation)
    {
        using var game = TestGame.InVillages(account =>
        {
            account.VillagePoints = 6;
            account.SetVillage(1, coins: 300);
        });
        var coins = game.Player.Coins;
        // The account changes without a sync, so the card still offers its buttons and the request
        // does go out.
        game.ChangeAccount(lost ? account => account.RemoveVillage(1) : account => account.Besiege(1));

        game.Tap(levelUp ? game.VillageCard(1).levelUpVillageButton : game.VillageCard(1).collectCoinsButton);

        Assert.Contains(game.Texts, text => text.Contains(explanation));
        // Coins and points must be back at their old values, even if the client had already booked
        // the change.
        Assert.Equal((coins, 6), (game.Player.Coins, game.Player.villagePoins));
        game.AssertAFreshLoginAgrees();
    }

    /// <summary>
    /// A level costs 6 of the 10 points, so 4 remain for both villages. The other card then reads
    /// 4/6 and hides its button, though nothing about that village has changed.
    /// </summary>
    [Fact]
    public void ALevelUpSpendsThePointsThatAllVillagesShare()
    {
        using var game = TestGame.InVillages(account =>
        {
            account.VillagePoints = 10;
            account.SetVillage(1);
        });

        // Level, income and points are checked while the reply is held, so they are the client's
        // own result.
        game.Backend.Hold();
        game.Tap(game.VillageCard(0).levelUpVillageButton);

        Assert.Equal(
            (1, 220, 4),
            (game.Village(0).level, game.Village(0).income, game.Menu.villagePointsTextField.visualValue)
        );
        Assert.StartsWith("4/6", game.VillageCard(1).villagePointsTextfield.Text);
        Assert.False(game.VillageCard(1).levelUpVillageButton.Node.Active);
        game.Backend.Release();
        game.Frames(3);
        Assert.False(game.Menu.villagesPanel.Badge.Node.Active);
        game.AssertAFreshLoginAgrees();
    }

    /// <summary>
    /// Three taps step through the gains and the fourth closes the panel. Tapping after 0.2 s, in
    /// the middle of the animation, must not use up an extra tap.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(4f)]
    public void TheCelebrationTakesFourTapsWhetherOrNotItIsWatched(float secondsWatched)
    {
        using var game = TestGame.InVillages(account =>
        {
            account.VillagePoints = 250;
            account.SetVillage(0, level: 10);
        });
        var panel = game.Menu.villagelevelUpPanel;

        game.Tap(game.VillageCard(0).levelUpVillageButton, thenPlay: 0);
        // Levels are stored from zero and shown from one: the stored 10 reads "Level 11", and
        // "Level 12" from the first tap on.
        Assert.EndsWith("Level 11", panel.villageNameField.Text);
        game.Play(secondsWatched);
        foreach (var title in (string[])["income_inc", "capacity_inc", "newtroop"])
        {
            game.Tap(panel);
            Assert.Equal(
                Strings.cur[$"village_lvup_{title}_title"],
                game.Find<VillageLevelUpPanel_IncomeItem>().titleField.Text
            );
            Assert.EndsWith("Level 12", panel.villageNameField.Text);
        }
        Assert.Equal(Strings.cur["max"], panel.Node.GetInChildren<VillageCardVisuals>()?.villagePointsTextfield.Text);
        game.Tap(panel);

        Assert.True(panel.isClosed);
        // The panel holds a card of its own while it is open; afterwards just the one on the tab
        // may be left.
        Assert.Single(game.FindAll<VillageCardVisuals>());
    }

    [Fact]
    public void AnOverdueAttackIsAskedAboutOncePerSnapshot()
    {
        using var game = TestGame.InVillages();
        game.ChangeAndSync(account => account.Besiege(0));
        Assert.True(game.VillageCard(0).underAttackTextPlace.Active);
        Assert.Matches("3min 3[34]sec$", game.VillageCard(0).underAttackTextField.Text);
        game.Backend.Hold();
        game.Backend.Requests.Clear();

        // The device's record is moved, so that the back end doesn't end the raid by itself.
        game.Village(0).under_attack_data!.start_time -= game.Store.gameRules.generalRules.gamePlayDuration + 32;
        // One second after the shift it is too early to ask, and three seconds later the question
        // has gone out. As its reply is held, the record stays overdue for the remaining frames,
        // and the count of one shows that they don't ask again.
        game.Play(1);
        Assert.Equal(0, game.Backend.CountOf("CheckAttackComplete"));
        game.Play(3);
        Assert.Equal(1, game.Backend.CountOf("CheckAttackComplete"));
    }

    [Fact]
    public void TheCoinNotificationWaitsForTheSlowestVillage()
    {
        using var game = TestGame.InVillages(account =>
        {
            account.SetVillage(1, level: 11);
            account.SetVillage(2, level: 1);
        });

        var due = ServiceLocator.notificationManager.GetNotificationTime(
            NotificationManager.NotificationType.villageCoinMaxed
        );

        // A missing notification becomes the default date, which is far outside the five seconds
        // allowed, so it fails here too.
        Assert.Equal(game.Now + game.Village(1).timeToMax, due.GetValueOrDefault(), TimeSpan.FromSeconds(5));
    }
}
