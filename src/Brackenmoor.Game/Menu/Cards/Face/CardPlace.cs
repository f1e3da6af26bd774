namespace Brackenmoor.Game.Menu;

/// <summary>Where a card's face is shown, which decides what it tells of the card.</summary>
public enum CardPlace
{
    OnUpgradeRow = 0,
    OnCardsRow = 1,
    OnSquadPanel = 2,
    Other = 3,
    Shop = 4,
    CardOpening = 5,
    InfoPanel = 6,
}
