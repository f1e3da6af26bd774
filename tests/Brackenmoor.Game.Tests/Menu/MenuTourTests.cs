/*
 * Follows the guided tour of the main menu, from the tutorial battle to the list of raid targets,
 * and breaks it off in various ways. FollowMenuTour takes the steps the finger points at, one
 * unless told otherwise. A completed tour is judged by what it leaves on the account and the
 * screen, an aborted one by whether the menu is free to use. Random input and restarts midway
 * check that the player ends up able to raid all the same.
 */
namespace Brackenmoor.Game.Tests.Menu;

public sealed class MenuTourTests
{
    const int Steps = 11;

    /// <summary>
    /// Judges the outcome and not the path: the taxes were collected exactly once, the first bow
    /// has level 1 and the second is equipped. After a full tour the target list has no back
    /// button, which tells it from an aborted one.
    /// </summary>
    static void AssertTheWholeTourWasTaken(TestGame game)
    {
        Assert.False(game.MenuTour.IsGuiding);
        game.PlayUntil(() => game.TargetList.Node.Active);
        Assert.False(game.TargetList.backButton.Node.Active);
        Assert.Equal(1, game.Backend.CountOf("CollectCoins"));
        var archer = game.Hero(CardIds.Archer);
        Assert.Equal((1, "ArcherW1"), (archer.weaponsOwned[0].level, archer.selectedWeapon?.cardID));
    }

    /// <summary>
    /// The counterpart for a tour that broke off: energy and the back button are available again,
    /// and no item keeps the focus.
    /// </summary>
    static void AssertTheMenuIsFree(TestGame game)
    {
        Assert.False(game.MenuTour.IsGuiding);
        game.Play(1);
        Assert.True(game.Menu.energyPanel.Node.Active && game.TargetList.backButton.Node.Active);
        Assert.Null(game.MenuTour.lastFocusItem);
    }

    [Fact]
    public void TheFingerLeadsThroughBothTutorialsIntoTheFirstRaid()
    {
        using var game = TestGame.FirstStart();
        game.PlayTutorialBattle();
        Assert.False(game.Store.isTutorial || game.Menu.energyPanel.Node.Active);
        var said = new HashSet<string>();
        for (var step = 0; step < Steps; step++)
        {
            // Read before the step is taken. The set drops repeats, so its count reaches Steps
            // only if each step has a message of its own.
            said.Add(game.MenuTour.coach.messageTextField.Text);
            // Each snapshot rebinds the village's buttons.
            game.ChangeAndSync(_ => { });
            game.FollowMenuTour();
        }
        Assert.Equal(Steps, said.Count);
        AssertTheWholeTourWasTaken(game);

        game.Play(2);
        game.Tap(game.TargetList.foundVillageVisuals[0].button);
        game.PlayUntil(() => game.Scene == SceneTransitionManager.Scene.Game);
        // Leaving the raid loads the menu afresh, which must not start the tour again.
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.MainMenu);
        game.Play(1);
        Assert.Empty(game.FindAll<Tutorial_MainMenuController>());
        Assert.True(game.Menu.energyPanel.Node.Active);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ClicksAndDragsAtRandomCanNotDerailIt(int seed)
    {
        // One seed drives both the game and the input, so a failing case can be repeated.
        using var game = TestGame.FirstStart(seed);
        var random = new Random(seed);
        game.PlayTutorialBattle(meanwhile: () => game.TapAt(Anywhere()));
        for (var turns = 0; game.MenuTour.IsGuiding; turns++)
        {
            // Makes a stuck tour fail after 1000 turns instead of looping forever.
            Assert.InRange(turns, 0, 1000);
            var finger = game.MenuTour.coach.finger.Position;
            // One turn in six taps the finger's place and one drags away from it; the other four
            // tap anywhere.
            switch (random.Next(6))
            {
                case 0:
                    game.TapAt(finger);
                    break;
                case 1:
                    game.Drag(finger, Anywhere(), frames: 3);
                    break;
                default:
                    game.TapAt(Anywhere());
                    break;
            }
            // Zero to three frames, so two inputs can also come with no frame between them.
            game.Frames(random.Next(4));
        }
        AssertTheWholeTourWasTaken(game);

        // The canvas has its origin in the middle: a random 0.75 becomes 0.25, a quarter of the
        // width to the right of it.
        Vector2 Anywhere() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Canvas.Size;
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8)];

    [Fact]
    public void ItEndsWhenThereIsNoVillageToShow()
    {
        using var game = TestGame.InMenuTour();
        game.Menu.villagesPanel.instantiatedVillageCardVisuals[0] = null;
        game.FollowMenuTour();
        AssertTheMenuIsFree(game);
        game.Tap(game.Menu.squadPanelButton);

        // With no energy and the last point stamped now, none is due yet. The text 0/max then
        // proves that the panel follows the player again.
        game.Player.energy.lastEnergy = 0;
        game.Player.energy.lastEnergyTime = game.Now;
        game.Play(1.1f);
        Assert.Contains($"0/{game.Menu.energyPanel.maxEnergy}", game.Texts);
    }

    [Fact]
    public void ItEndsWhenTheBowCanNotBeEquipped()
    {
        using var game = TestGame.InMenuTour();
        // The bow is equipped beforehand, so the step that should equip it has nothing left to do.
        game.Hero(CardIds.Archer).weaponsOwned[1].SelectCard();
        game.FollowMenuTour(steps: 5);
        AssertTheMenuIsFree(game);
        game.Tap(game.CardDetails.closeButton);
    }

    [Fact]
    public void ItEndsWhenTheUpgradeDoesNotStart()
    {
        using var game = TestGame.InMenuTour();
        game.FollowMenuTour(steps: 7);
        // The coins go just before the step that would spend them on the upgrade.
        game.ChangeAndSync(account => account.Coins = 0);
        game.FollowMenuTour();
        AssertTheMenuIsFree(game);
    }

    [Fact]
    public void AnEmptyTargetListCanBeLeft()
    {
        using var game = TestGame.InMenuTour();
        game.FollowMenuTour(Steps);
        game.PlayUntil(() => game.TargetList.Node.Active);
        // A finished tour hides the back button, which would trap the player in a list without
        // targets.
        game.Store.foundVillagesData = [];
        game.TargetList.OpenPanel();
        Assert.True(game.TargetList.backButton.Node.IsLive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(Steps)]
    public void ClosingTheGameOnTheWayLeavesAnAccountThatCanRaid(int steps)
    {
        using var game = TestGame.InMenuTour();
        game.FollowMenuTour(steps);
        // Without a stored nickname the restarted menu would ask for one.
        game.ChangeAccount(account => account.Nickname = "ROWAN");
        game.Restart();
        Assert.Empty(game.FindAll<Tutorial_MainMenuController>());
        // A figure has a body only while its hero has a weapon selected, so this also shows that
        // the archer is armed.
        Assert.NotNull(game.Squad.characterSiluettes[0]?.Body);
        game.Tap(game.Menu.attackButton.attackButton);
        game.PlayUntil(() => game.TargetList.foundVillageVisuals.Count > 0);
    }
}
