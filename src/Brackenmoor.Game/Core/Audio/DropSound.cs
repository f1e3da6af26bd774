namespace Brackenmoor.Game.Core;

/// <summary>The sounds of a card that drops in battle, by rarity, and of picking it up.</summary>
public enum DropSound
{
    woodCardDrop = 0,
    silverCardDrop = 1,
    goldCardDrop = 2,
    diamondCardDrop = 3,
    collectCard = 4,
}
