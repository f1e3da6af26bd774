namespace Brackenmoor.Game.Menu;

/// <summary>The ways in which a card's face can be drawn.</summary>
public enum CardVisualState
{
    normal = 0,
    notFound = 1,
    rankNotEnough = 2,
    onUpgrade = 3,
    onUpgradeRow = 4,
}
