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
        clockPlate = Kit.Decoration("ui/kit/pill").Sized(390, 76).With(timeLeftTextField.Fill(20, 0, 20, 0));
        speedButton = new(this);
        endAttackButton = new(this);
        endAttackButtonPanel = new Node(endAttackButton).Hidden();
        mainCanvas.Add(
            // In a corner, since the arrows to most of a village gather along the middle of the top edge.
            clockPlate.Pin(Anchor.TopLeft, 20, -18),
            Kit.Column(
                    14,
                    new HudCounter(Kit.Symbol("Coin"), () => new(totalCoinsCollected)),
                    new HudCounter(Kit.Symbol("Cards"), () => new(CardsCollected))
                )
                .Sized(HudCounter.Width, 0)
                .Pin(Anchor.TopLeft, 52, -112),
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
        mainCanvas.Add(startingInfoPanel.At(0, 255).Hidden(), gameWinPanel, gameLosePanel);
    }

    int CardsCollected => totalCardsCollected.Sum();
}
