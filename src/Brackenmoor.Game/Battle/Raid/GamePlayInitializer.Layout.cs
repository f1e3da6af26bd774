/*
 * Sets up everything the player sees over a raid: the clock, the five counters, the two buttons
 * and the panels that open and close it. All of it is wired once in the constructor, and the
 * counters get functions that read the raid's running totals, so the code that plays the raid only
 * changes its own fields. The end button's holder and the starting panel begin hidden, and
 * OfferToEndIfCleared and ShowStakes switch them on later.
 */
namespace Brackenmoor.Game.Battle;

public sealed partial class GamePlayInitializer
{
    public readonly Label timeLeftTextField = Kit.Text(size: 46);
    public readonly StartingInfoPanel startingInfoPanel = new();
    public readonly GameWinPanel gameWinPanel = new();
    public readonly GameLosePanel gameLosePanel = new();
    public readonly DoubleSpeedButton speedButton;
    public readonly EndAttackButton endAttackButton;
    public readonly Node endAttackButtonPanel;

    readonly Node clockPlate;

    public GamePlayInitializer()
    {
        clockPlate = Kit.Decoration("ui/kit/pill").Sized(450, 76).With(timeLeftTextField.Fill(20, 0, 20, 0));
        speedButton = new(this);
        endAttackButton = new(this);
        endAttackButtonPanel = new Node(endAttackButton).Hidden();
        // Placed by index below: the first two go to the left, the other three into the right-hand
        // column. Each takes a function, since the totals are still zero here and only grow once
        // OnStart places the village.
        HudCounter[] counters =
        [
            new(Kit.Symbol("Coin"), () => new(totalCoinsCollected)),
            new(Kit.Symbol("Cards"), () => new(CardsCollected)),
            new(Kit.Icon("skull", 64), () => new(totalEnemiesKilled, totalEnemyCount)),
            new(Kit.Icon("tower", 64), () => new(totalWatchTowersDestroyed, totalWatchTowerCount)),
            new(Kit.Icon("building", 64), () => new(totalBuildingsDestroyed, totalBuildingCount)),
        ];
        mainCanvas.Add(
            counters[0].Pin(Anchor.TopLeft, 52, -26),
            counters[1].Pin(Anchor.TopLeft, 284, -26),
            clockPlate.Pin(Anchor.TopLeft, 24, -100),
            Kit.Column(14, counters[2], counters[3], counters[4])
                .Sized(HudCounter.Width, 0)
                .Pin(Anchor.TopRight, -24, -26),
            speedButton.At(Anchor.BottomRight, -110, 84),
            endAttackButtonPanel.At(Anchor.BottomLeft, 190, 84)
        );
        // The arrow to the last building often lies in a corner, where it must not be lost behind a counter.
        indicatorsParent.BringToFront();
        // A tower at the arena's top can be brought out from under the clock.
        cam.topPanel = clockPlate;
        indicatorLayout.KeepClear([
            .. counters.Select(counter => counter.Node),
            clockPlate,
            speedButton.Node,
            endAttackButton.Node,
        ]);
        // Added after the indicators were brought forward, so that a result comes later on the
        // canvas than the arrows and counters.
        mainCanvas.Add(gameWinPanel, gameLosePanel);
        Node.Add(new Canvas(CanvasOrder.Stakes, startingInfoPanel.At(0, 212).Hidden()));
    }

    int CardsCollected => totalCardsCollected.Sum();
}
