/*
 * Plays raids from the menu to the stored result and checks who wins, what is saved, and how the
 * end button, its countdown and the speed button behave. Each test starts with a game in the menu
 * whose account has a lone archer. StartRaid opens the raid; its choose callback picks the target
 * and its tamper callback can spoil the data beforehand. The test then moves game time on or fells
 * units directly, and reads the outcome from Raid, Store, Player and Backend.
 */
using static Brackenmoor.Game.Core.SceneTransitionManager;

namespace Brackenmoor.Game.Tests.Battle;

public sealed class RaidTests : IDisposable
{
    /// <summary>High enough for the speed button, and for villages with a boss.</summary>
    const int Rank = 450;

    readonly TestGame game = TestGame.InMenu(account =>
    {
        account.Rank = Rank;
        account.SetSquad("ArcherW0");
        account.SetCard("Archer", level: 10);
        account.SetCard("ArcherW0", level: 10);
    });

    /// <summary>
    /// Looked up on each use, because the raid only exists once StartRaid has run, long after the
    /// fields are set.
    /// </summary>
    GamePlayInitializer Raid => game.Raid;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWonRaidHasAskedAheadForTheSoundsThatItPlaysAndForNoneThatNothingPlays()
    {
        game.StartRaid(choose: _ =>
        {
            game.ChangeAccount(account => account.SetTargetLevel(0, level: 1));
            return 0;
        });
        game.PlayRaid();
        game.Play(1.1f);

        string[] played =
        [
            "music/menu",
            "music/battle",
            "music/win",
            "battle/arrow_hit",
            "battle/troop_death",
            "ui/click",
        ];
        string[] unplayed = ["battle/hero_death", "steps/grass_1", "steps/grass_2", "ui/level_up", "ui/level_down"];
        // The name doubles as the failure message, so a failing run tells which sound was or was
        // not asked for.
        Assert.All(played, name => Assert.True(Sounds.IsWanted(name), name));
        Assert.All(unplayed, name => Assert.False(Sounds.IsWanted(name), name));
    }

    [Fact]
    public void ARaidWonByTapsIsStoredWithItsLoot()
    {
        var coinsBefore = game.Player.Coins;
        game.StartRaid(choose: _ =>
        {
            // The weakest village with a boss, which a lone archer is sure to take.
            game.ChangeAccount(account => account.SetTargetLevel(0, level: 1));
            return 0;
        });
        var attack = game.Store.attackData;
        // Setting up the raid takes the drops out of their lists, so empty lists show that no loot
        // was left without a carrier.
        Assert.All(attack.drops.Values, Assert.Empty);
        Assert.Contains(attack.name, game.Texts);

        game.PlayRaid();
        var result = Raid.Result;
        game.Play(1.1f);

        Assert.NotNull(result);
        Assert.Equal((true, 3, true, 0), (result.Win, result.Stars, Raid.bossDied, GameClock.Scale));
        // Between 1 and one less than the total means that the chest gave some of the coins but
        // not all of them.
        Assert.InRange(result.CoinsFromChest, 1, result.Coins - 1);
        Assert.Contains(game.Reports.Events, happened => happened.Name == "AttackCompleted");
        Assert.Single(game.FindAll<GameWinPanel>());
        // Checked once in the running game and once after a restart, which shows that the rank,
        // coins and history were saved and not just held in memory. The expected values are
        // locals, so they outlive the restart.
        AssertStored();
        game.Restart();
        AssertStored();

        void AssertStored()
        {
            Assert.Equal(Rank + attack.rank_gain, game.Player.Rank);
            Assert.True(game.Player.Coins >= coinsBefore + result.Coins);
            Assert.Equal(
                (3, result.Coins),
                (game.Store.attackHistory[0].stars_earned, game.Store.attackHistory[0].coins_looted)
            );
        }
    }

    [Fact]
    public void TheEndButtonAppearsWithTheLastKillAndTakesTwoQuickTaps()
    {
        game.StartRaid();
        game.Play(2.1f);
        Assert.False(Raid.endAttackButtonPanel.Active);
        game.SlayDefenders();

        // The first tap goes stale during the 1.1 seconds that follow, so the second counts as a
        // first tap again and leaves the panel up. The third comes 0.5 seconds later and completes
        // the pair. The countdown still shows 1 after 4.9 seconds, and the raid is over by 5.4.
        game.Tap(Raid.endAttackButton, thenPlay: 1.1f);
        game.Tap(Raid.endAttackButton, thenPlay: 0.5f);
        Assert.True(Raid.endAttackButtonPanel.Active);
        game.Tap(Raid.endAttackButton, thenPlay: 4.9f);
        Assert.Equal(Strings.Format("game_will_end_in", 1), game.Message);
        Assert.False(Raid.gameOver);
        game.Play(0.5f);

        // Only the defenders were slain and the buildings still stand, which earns one star of the
        // three.
        Assert.True(Raid.Result is { Win: true, Stars: 1 });
        Assert.Equal(1, game.Store.attackHistory[0].stars_earned);
    }

    [Fact]
    public void EachNumberOfTheEndCountdownTakesThePlaceOfTheLastBesideTheSquad()
    {
        game.StartRaid();
        game.Play(2.1f);
        game.SlayDefenders();
        game.Tap(Raid.endAttackButton, thenPlay: 0.2f);
        game.Tap(Raid.endAttackButton, thenPlay: 0);
        // Looks at the message every 0.1 seconds until the raid is over. The number may stay or
        // fall but not rise, since left is lowered to whatever was last shown: after a 3, a 4
        // would be out of range.
        for (var left = 5; !Raid.gameOver; game.Play(0.1f))
        {
            var shown = Assert.Single(ServiceLocator.generalUIManager.ShownMessages);
            Assert.InRange(
                shown.text.Text,
                Strings.Format("game_will_end_in", 1),
                Strings.Format("game_will_end_in", left)
            );
            // The number is the single last character, so subtracting '0' gives its value, as '3'
            // - '0' is 3. The range check above leans on this too, as it compares whole texts.
            left = shown.text.Text[^1] - '0';
            Assert.DoesNotContain(game.MessagePlates, plate => game.HeroesOnScreen().Any(plate.Overlaps));
        }
    }

    [Fact]
    public void ASquadThatDiesDuringTheCountdownLosesWithAllItsStars()
    {
        game.StartRaid();
        // Razing the buildings and slaying the defenders earns all three stars and starts the
        // countdown, which is still running two seconds later.
        game.Standing.ForEach(TestGame.Fell);
        game.SlayDefenders();
        game.Play(2);
        Assert.False(Raid.gameOver);

        TestGame.Fell(Raid.allPlayers[0]);
        // This coin comes in after the last hero has fallen. It raises the running total but not
        // the result, as the last assertion shows, so the result is settled by the death.
        Raid.OnCoinCollected(1, isChestCoin: false);
        game.Play(4);

        Assert.True(Raid.Result is { Win: false, Stars: 3, SquadDied: true });
        // The death and the countdown could each end the raid, but only one result may be sent.
        Assert.Equal(1, game.Backend.CountOf("CompleteAttack"));
        Assert.Single(game.FindAll<GameLosePanel>());
        Assert.Equal(Rank - game.Store.attackData.rank_lose, game.Player.Rank);
        Assert.Contains($" CoinsCollected={Raid.Result.Coins} ", game.Reports.Events[^1].ToString());
        Assert.True(Raid.totalCoinsCollected > Raid.Result.Coins);
    }

    [Fact]
    public void WithoutHeroesTheRaidRunsToItsTimeOutAtTheChosenSpeed()
    {
        // Emptying the only squad slot leaves a raid with no hero, which must not count as a squad
        // that died.
        game.StartRaid(tamper: _ => game.Store.ChangeSquadMember(0, null));
        Assert.Contains("3min 1sec", Raid.timeLeftTextField.Text);
        game.TapAt(new(0, -300));
        // Each tap moves on through 1.5, 2 and 1. Five taps end on 2, where the 181 seconds on the
        // clock take about 90.5 to play, hence the limit of 92 below.
        foreach (var scale in (float[])[1.5f, 2, 1, 1.5f, 2])
        {
            game.Tap(Raid.speedButton);
            Assert.Equal(scale, GameClock.Scale);
        }

        game.PlayUntil(() => Raid.gameOver, atMostSeconds: 92);
        Assert.InRange(Raid.timeLeft, -1, 0);
        Assert.True(Raid.Result is { Win: false, SquadDied: false });
        Assert.False(Raid.timeLeftTextField.Node.Active);
    }

    [Fact]
    public void TheSpeedButtonIsDeadBelowItsRankAndAfterTheEnd()
    {
        game.StartRaid();
        game.Player.Rank = DoubleSpeedButton.unlocks_at - 1;
        game.Tap(Raid.speedButton);
        Assert.Equal(1, GameClock.Scale);
        Assert.Contains($"{DoubleSpeedButton.unlocks_at}", game.Message);

        // With the rank restored, only the end of the raid can keep the button dead. Holding the
        // reply keeps the game waiting in that state, where the clock stands at 0 and a tap must
        // not start it again.
        game.Player.Rank = Rank;
        game.Backend.Hold();
        Raid.CompleteAttack();
        game.Play(1.1f);
        game.Tap(Raid.speedButton);
        Assert.Equal(0, GameClock.Scale);
    }

    [Fact]
    public void AFailedUploadLeavesTheNextScenesRunning()
    {
        game.StartRaid();
        // Two refusals are queued, so a second attempt to send the result fails as well.
        game.Backend.RefuseNext("CompleteAttack");
        game.Backend.RefuseNext("CompleteAttack");

        Raid.CompleteAttack();
        game.PlayUntil(() => game.Scene == Scene.MainMenu);
        game.Play(1.5f);

        Assert.Equal(1, GameClock.Scale);
    }

    /// <summary>
    /// One case adds a structure that the game does not know, the other takes away the loot meant
    /// for the chest. Either must lead back to the splash screen instead of into a broken raid.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AttackDataThatDoesNotAddUpStartsTheGameOver(bool unknownStructure)
    {
        game.StartRaid(tamper: attack =>
        {
            if (unknownStructure)
                attack.village.permStr["Moat"] = [new(0, 0)];
            else
                attack.drops[StructureIds.Chest].Clear();
        });
        game.Frames();

        Assert.Equal(Scene.SplashScreen, game.Scene);
    }

    [Fact]
    public void ABossWithoutRulesStartsTheGameOver()
    {
        var rules = Core.TestRules.With(("enemy_character_rules.EnemyDaggerBoss", null));
        game.StartRaid(tamper: _ => game.Store.gameRules = rules);
        game.Frames();

        Assert.Equal(Scene.SplashScreen, game.Scene);
    }
}
