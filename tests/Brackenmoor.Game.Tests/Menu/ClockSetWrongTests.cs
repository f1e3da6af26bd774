/*
 * Runs the whole game against a clock that jumps, and checks that progress and countdowns survive
 * it. Start builds the shared situation: an upgrade under way, taxes just collected and one energy
 * point regained. The tests then move the clock, or change its time zone, either between two
 * sittings or while the game runs. Afterwards they compare what the menu shows with figures read
 * before the move, so those readings must come first. Countdowns may shrink but must stay within
 * their full period.
 */
using Brackenmoor.Contract.Raids;
using Brackenmoor.Game.Tests.Core;

namespace Brackenmoor.Game.Tests.Menu;

/// <summary>A player whose machine's clock is set wrong, and put right again, sees nothing wrong and loses nothing.</summary>
public sealed class ClockSetWrongTests
{
    /// <summary>Has the copies for its next level.</summary>
    const string SpareBow = "ArcherW1";

    static readonly GeneralRules General = TestRules.Real.generalRules;
    static readonly int Full = General.maxEnergy;
    static readonly TimeSpan Day = TimeSpan.FromDays(1);
    static readonly TimeSpan Year = TimeSpan.FromDays(365);

    /// <summary>
    /// Each array is one sequence of clock moves. The last move is the one judged; those before it
    /// only prepare the state, so a year ahead and back tests the return.
    /// </summary>
    public static TheoryData<TimeSpan[]> Moves =>
        new()
        {
            { [-Day] },
            { [7 * Day] },
            { [Year, -Year] },
        };

    /// <summary>
    /// A card being upgraded, a village's taxes just collected, and a point of energy that has come back by the last
    /// activity report.
    /// </summary>
    static TestGame Start(int energy)
    {
        var game = TestGame.InTroops(account =>
        {
            (account.Coins, account.Gems, account.Energy) = (5000, 500, energy);
            account.SetCard(SpareBow, level: 3, copies: 50);
        });
        // The order matters: the upgrade and the tax collection are stamped first, then exactly
        // one energy period passes, and only then is the activity reported. Energy of Full - 1
        // therefore ends at Full, and Full - 2 ends one short with its countdown running.
        game.AskToUpgrade(SpareBow);
        game.Tap(game.Menu.villagesPanelButton);
        game.Tap(game.VillageCard(0).collectCoinsButton);
        game.PassTime(General.energyRefreshTime);
        BackendManager.UpdateActivity();
        return game;
    }

    static void AssertNothingNegative(TestGame game)
    {
        Assert.DoesNotContain("-", game.VillageCard(0).collectCoinsButtonTextField.Text);
        Assert.True(game.TaxesFigure >= 0, $"The taxes show {game.TaxesFigure}.");
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void BetweenTwoSittingsAClockSetWrongCostsNothing(TimeSpan[] moves)
    {
        using var game = Start(energy: Full - 1);
        Assert.Equal($"{Full}/{Full}", game.Menu.energyPanel.energyAmountText.Text);
        // For a single move this slice is empty, so the coins are read before the clock changes at
        // all.
        foreach (var move in moves[..^1])
            game.Restart(move);
        var coins = game.CollectFigure(0);

        game.Restart(moves[^1]);
        game.Tap(game.Menu.villagesPanelButton);

        AssertNothingNegative(game);
        Assert.True(game.CollectFigure(0) >= coins, $"The village shows {game.CollectFigure(0)}, and showed {coins}.");
        Assert.Equal($"{Full}/{Full}", game.Menu.energyPanel.energyAmountText.Text);
        Assert.False(game.Menu.energyPanel.nextEnergyTextPanel.Active);
        var upgrade = game.Player.upgradingCard;
        // A clock set ahead may leave the upgrade overdue, hence the negative lower bound. The
        // upper bound keeps a clock set back from stretching the wait beyond the upgrade's own
        // length.
        Assert.InRange(upgrade.timeLeft, -Year, upgrade.card!.timeSpanRequiredToLevelUp);
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void AnotherTimeZoneChangesNothing()
    {
        // One point is still missing after Start, so there is an energy countdown to compare.
        using var game = Start(energy: Full - 2);
        var (coins, energy) = (game.CollectFigure(0), game.Menu.energyPanel.nextEnergyTextField.Text);
        var deals = game.Store.playerDailyShopData.timeLeftForNextReset;

        // Kiritimati is 14 hours ahead of UTC, so for most of the day its local date differs from
        // the UTC one.
        game.Reopen(meanwhile: () =>
            game.Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Pacific/Kiritimati"))
        );
        game.LogIn();
        game.Tap(game.Menu.villagesPanelButton);

        Assert.Equal((coins, energy), (game.CollectFigure(0), game.Menu.energyPanel.nextEnergyTextField.Text));
        // Two seconds are allowed for reopening and logging in; the countdown may not grow.
        Assert.InRange(game.Store.playerDailyShopData.timeLeftForNextReset, deals - TimeSpan.FromSeconds(2), deals);
    }

    [Fact]
    public void WhileTheGameRunsAClockSetBackLogsInAgainAndShowsWhatThePlayerHad()
    {
        using var game = Start(energy: Full - 1);
        var coins = game.CollectFigure(0);

        game.SetClock(-Day);
        // Just over a second, so that anything refreshed once a second has seen the new clock.
        game.Play(1.1f);
        game.PlayUntil(() => game.Scene == SceneTransitionManager.Scene.MainMenu, atMostSeconds: 5);
        game.Play(1);
        game.Tap(game.Menu.villagesPanelButton);

        AssertNothingNegative(game);
        Assert.True(game.CollectFigure(0) >= coins, $"The village shows {game.CollectFigure(0)}, and showed {coins}.");
        Assert.Equal($"{Full}/{Full}", game.Menu.energyPanel.energyAmountText.Text);
        var countdown = game.Store.playerDailyShopData.timeLeftForNextReset;
        game.PassTime(TimeSpan.FromMinutes(1));
        // The countdown must run again after the login: a minute later it is no higher than before
        // and not below zero.
        Assert.InRange(game.Store.playerDailyShopData.timeLeftForNextReset, TimeSpan.Zero, countdown);
    }

    [Fact]
    public void WhileTheGameRunsNoCountdownFromAMomentAheadShowsMoreThanItsPeriod()
    {
        using var game = Start(energy: Full - 2);
        var upgrade = game.Player.upgradingCard;

        // Less than a long pause, after which the game would log in again.
        game.SetClock(-(General.energyRefreshTime + TimeSpan.FromSeconds(30)));
        game.Play(1.1f);

        AssertNothingNegative(game);
        Assert.Equal(Countdown(General.energyRefreshTime), game.Menu.energyPanel.nextEnergyTextField.Text);
        // The upgrade began one energy period ago and the clock went back by that plus 30 seconds,
        // so its start now lies ahead. Uncapped, the time left would exceed the whole length; the
        // exact equality shows that it stops there.
        Assert.Equal(upgrade.card!.timeSpanRequiredToLevelUp, upgrade.timeLeft);
        game.Tap(game.Menu.shopPanelButton);
        Assert.Equal(
            Strings.Format("daily_shop_resets_in", Day.ToStringGame(maxStrings: 3, shortString: true)),
            game.Find<Shop_DailyShopTimer>().timerText.Text
        );
        game.Tap(game.Menu.squadPanelButton);
        var quests = game.ToggleQuests();
        Assert.Equal(Countdown(TestRules.Real.questRules.questResetTime), quests.questResetTimerTextField.Text);
    }

    [Fact]
    public void ASiegeBegunBeforeTheClockWasSetBackCountsDownFromNoMoreThanItsLength()
    {
        using var game = TestGame.InVillages(account => account.Besiege(0));

        game.SetClock(-TimeSpan.FromMinutes(3));
        game.Play(1.1f);

        // The siege's start now lies three minutes ahead, so without a cap the card would show
        // this length plus three minutes.
        var siege = TimeSpan.FromSeconds(General.gamePlayDuration + RaidOutcome.DefenceGraceSeconds);
        Assert.Equal(
            Strings.Format("village_card_under_attack", siege.ToStringGame(2, shortString: false)),
            game.VillageCard(0).underAttackTextField.Text
        );
    }

    static string Countdown(TimeSpan left) => left.ToStringGame(2, shortString: true);
}
