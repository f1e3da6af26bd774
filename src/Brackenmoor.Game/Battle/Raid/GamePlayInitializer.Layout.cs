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
        mainCanvas.Add(
            new HudCounter(Kit.Symbol("Coin"), () => new(totalCoinsCollected)).Pin(Anchor.TopLeft, 52, -26),
            new HudCounter(Kit.Symbol("Cards"), () => new(CardsCollected)).Pin(Anchor.TopLeft, 284, -26),
            // Far enough from both edges that no off-screen arrow covers its digits.
            clockPlate.Pin(Anchor.TopLeft, 24, -100),
            Kit.Column(
                    14,
                    new HudCounter(Kit.Icon("skull", 64), () => new(totalEnemiesKilled, totalEnemyCount)),
                    new HudCounter(Kit.Icon("tower", 64), () => new(totalWatchTowersDestroyed, totalWatchTowerCount)),
                    new HudCounter(Kit.Icon("building", 64), () => new(totalBuildingsDestroyed, totalBuildingCount))
                )
                .Sized(HudCounter.Width, 0)
                .Pin(Anchor.TopRight, -24, -26),
            speedButton.At(Anchor.BottomRight, -110, 84),
            endAttackButtonPanel.At(Anchor.BottomLeft, 190, 84)
        );
        // The arrow to the last building often lies in a corner, where it must not be lost behind a counter.
        indicatorsParent.BringToFront();
        mainCanvas.Add(startingInfoPanel.At(0, 212).Hidden(), gameWinPanel, gameLosePanel);
    }

    int CardsCollected => totalCardsCollected.Sum();
}
