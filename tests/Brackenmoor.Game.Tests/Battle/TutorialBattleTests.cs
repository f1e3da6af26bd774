/*
 * Plays the tutorial battle from a first start and checks that its lessons come in order, that
 * stray input and early deaths do not stall it, and that the account it leaves behind can raid.
 * PlayTutorialBattle does the guided playing, to the end or up to the step given as until, and
 * calls meanwhile along the way, where tests observe or interfere. At uses it to begin a test in
 * the middle of a lesson. Progress is read from currentTutorialStep, and a finished run from the
 * main menu scene.
 */
using static Brackenmoor.Game.Battle.Tutorial_GamePlayController;
using static Brackenmoor.Game.Core.SceneTransitionManager;

namespace Brackenmoor.Game.Tests.Battle;

public sealed class TutorialBattleTests
{
    /// <summary>
    /// The second argument is a count, so these are the seeds 1 to 12. Each is a test case of its
    /// own, and a failing one can be run again by its number.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Fact]
    public void FollowingTheFingerTeachesEveryLessonAndReachesTheMenuWithoutARequest()
    {
        using var game = TestGame.FirstStart();
        game.Frames();
        // The count of requests already made is the baseline: the battle may add none to it,
        // whatever the start itself needed.
        var (tutorial, requests) = (game.Tutorial, game.Backend.Calls.Count);
        var lines = new List<string>();

        game.PlayTutorialBattle(meanwhile: () =>
        {
            lines.Add(tutorial.coach.messageTextField.Text);
            Assert.Equal((2, requests), (tutorial.allPlayers.Count, game.Backend.Calls.Count));
            // While the screen is darkened around a target the clock must stand still, and the
            // finger must lie at least 100 units inside the canvas edge to be seen.
            if (tutorial.coach.focusBlack.Node.Active)
            {
                Assert.Equal(0, GameClock.Scale);
                Assert.True(Canvas.Rect.Grown(-100).Contains(tutorial.coach.finger.Position));
            }
        });

        string[] lessons =
        [
            "1_greet",
            "2_lookaround",
            "3_tapbank",
            "4_attack",
            "5_tapfloor",
            "6_destroy",
            "7_congrat",
            "8_getbonus",
        ];
        // The same line is collected many times over while it is shown. Distinct keeps the first
        // of each in order of appearance, so this checks the order of the lessons as well as their
        // texts.
        Assert.Equal(lessons.Select(lesson => Strings.cur[$"tut_{lesson}"]), lines.Distinct());
        Assert.Equal((Scene.MainMenu, 1, true), (game.Scene, GameClock.Scale, game.MenuTour.IsGuiding));
        Assert.Single(game.Reports.Events, sent => sent.Name == "Tutorial_Step_Game_Win_Completed");
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void StrayTapsDragsAndPausesNeverGetAPlayerStuck(int seed)
    {
        using var game = TestGame.FirstStart(seed);
        var random = new Random(seed);

        game.PlayTutorialBattle(meanwhile: () =>
        {
            // Three of the four equally likely outcomes interfere, with a tap, a drag or a pause
            // of less than a second. On a 3 nothing happens and the guided play goes on
            // undisturbed.
            switch (random.Next(4))
            {
                case 0:
                    game.TapAt(Anywhere());
                    break;
                case 1:
                    game.Drag(Anywhere(), Anywhere(), frames: 2);
                    break;
                case 2:
                    game.Play(random.NextSingle());
                    break;
            }
        });

        Assert.Equal(Scene.MainMenu, game.Scene);

        // Scales two random numbers from 0 up to 1 by the canvas size, starting from its lowest
        // corner, so every point lies on the canvas.
        Vector2 Anywhere() => Canvas.Rect.Min + Canvas.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void SteppingAsideWhenToldAvoidsTheBlow(int seed)
    {
        using var game = TestGame.FirstStart(seed);
        game.PlayTutorialBattle(until: TutorialStep.DodgeEnemyAttack);
        var (archer, assassin) = (game.Tutorial.archer, game.Tutorial.assassin);
        // Read before the step aside, so that a blow landing on either hero in the next second
        // shows up as a difference.
        var health = (archer.hp, assassin.hp);

        game.TapWorld(dodgeClickPoint);
        game.Play(1);

        Assert.Equal(health, (archer.hp, assassin.hp));
    }

    [Fact]
    public void ALessonIgnoresTapsOnAnythingButWhatItAsksFor()
    {
        using var game = At(TutorialStep.AttackBankStart);
        var tutorial = game.Tutorial;
        game.TapWorld(tutorial.quarter.prolectileTargetPos);
        game.TapWorld(dodgeClickPoint);
        Assert.Equal(TutorialStep.AttackBankStart, tutorial.currentTutorialStep);

        game.PlayTutorialBattle(until: TutorialStep.DodgeEnemyAttack);
        // While the player is to dodge, neither a building nor a troop may be attacked. The troops
        // are still kept in allEnemiesHidden, and allEnemies stays empty until the lesson is done.
        game.TapWorld(tutorial.quarter.prolectileTargetPos);
        game.TapWorld(tutorial.allEnemiesHidden[0].prolectileTargetPos);
        Assert.Equal(TutorialStep.DodgeEnemyAttack, tutorial.currentTutorialStep);
        Assert.Empty(tutorial.allEnemies);
    }

    /// <summary>
    /// One death before the attack lesson still leaves troops to teach it with, so it goes ahead.
    /// With four dead that lesson is passed over and the dodge comes next.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.AttackEnemyStart, 1, TutorialStep.AttackEnemy)]
    [InlineData(TutorialStep.AttackEnemyStart, 4, TutorialStep.DodgeEnemyAttack)]
    [InlineData(TutorialStep.DodgeEnemyAttackStart, 2, TutorialStep.DodgeEnemyAttack)]
    [InlineData(TutorialStep.DodgeEnemyAttackStart, 4, TutorialStep.DodgeEnemyAttack)]
    public void TroopsThatDieOutOfTurnDoNotStallTheLessons(TutorialStep step, int deaths, TutorialStep next)
    {
        using var game = At(step);
        // Index 0 is read anew each time, so the count of deaths relies on a fallen troop leaving
        // the list and the next one moving up.
        for (var i = 0; i < deaths; i++)
            TestGame.Fell(game.Tutorial.allEnemiesHidden[0]);

        game.PlayUntil(() => game.Tutorial.currentTutorialStep == next);
        game.PlayTutorialBattle();

        Assert.Equal(Scene.MainMenu, game.Scene);
    }

    [Fact]
    public void TheLastTroopEndsABattleWhoseBuildingsAreDownAndTheRewardsComeInOrder()
    {
        using var game = At(TutorialStep.DestroyEverything);
        var (tutorial, panel) = (game.Tutorial, game.Tutorial.gameWinPanel);
        game.Standing.ForEach(TestGame.Fell);
        game.Frames();
        Assert.Null(game.Message);

        // Felling is repeated at every check, so troops that join allEnemies later fall too, until
        // the win panel opens. With the buildings already down, it is the last troop that ends the
        // battle.
        game.PlayUntil(() =>
        {
            Array.ForEach([.. tutorial.allEnemies], TestGame.Fell);
            return panel.Node.Active;
        });
        // The buttons unlock one after another: none while the panel opens, then the cards, then
        // the ad, and the way home only once the bonus is claimed.
        Assert.Equal((false, false, false), Buttons());
        game.Play(3.1f);
        Assert.Equal((true, false, false), Buttons());
        Assert.StartsWith("300<", panel.raidedTextField.Text);

        game.Tap(panel.openCardsButton);
        game.TapThrough(panel.cardOpener);
        Assert.Equal((true, true, false), Buttons());
        game.Tap(panel.watchAdButton);
        Assert.Equal((true, false, true), Buttons());

        (bool, bool, bool) Buttons() =>
            (panel.openCardsButton.interactable, panel.watchAdButton.interactable, panel.goHomeButton.interactable);
    }

    [Fact]
    public void WhenBothHeroesFallItStartsOver()
    {
        using var game = At(TutorialStep.DestroyEverything);

        // Both heroes must fall for a new start. The tutorial is read from the game again
        // afterwards, not from a local, so the check sees the one now running.
        Array.ForEach([.. game.Tutorial.allPlayers], TestGame.Fell);
        game.Play(0.1f);

        Assert.Equal((TutorialStep.Welcome, 2), (game.Tutorial.currentTutorialStep, game.Tutorial.allPlayers.Count));
    }

    [Theory]
    [InlineData(TutorialStep.Welcome)]
    [InlineData(TutorialStep.AttackEnemy)]
    [InlineData(TutorialStep.OpenBonusCards)]
    public void ClosingTheGameLeavesAnAccountThatOwnsTheRewardsAndCanRaid(TutorialStep step)
    {
        // The game is closed at the very start, in mid battle and during the rewards. In each case
        // the restart must skip the rest and still grant everything.
        using var game = At(step);

        game.Restart();
        Assert.Equal(Scene.MainMenu, game.Scene);
        Assert.True(game.Player.Coins >= 325);
        Assert.All(["ArcherW0", "ArcherW2", "AssassinW0"], card => Assert.True(game.Player.IsCardOwned(card)));

        game.StartRaid();
        Assert.Equal(2, game.Raid.allPlayers.Count);
    }

    [Fact]
    public void TheFirstTroopCarriesTheRemainderAndTheLastACard()
    {
        // Among three troops, 25 coins make 8 each with 1 over, which goes to the first: 9, 8 and
        // 8. Only the last has card 0, the others -1. A lone troop is both first and last, so it
        // carries all 25 and the card.
        Assert.Equal([(9, -1), (8, -1), (8, 0)], TroopDrops(3).Select(drop => (drop.coins, drop.card)));
        Assert.Equal([(25, 0)], TroopDrops(1).Select(drop => (drop.coins, drop.card)));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    static TestGame At(TutorialStep step)
    {
        var game = TestGame.FirstStart();
        game.PlayTutorialBattle(until: step);
        return game;
    }
}
