namespace Brackenmoor.Game.Core;

/// <summary>The two kinds of card.</summary>
public enum CardType
{
    characterCard = 0,
    weaponCard = 1,
}
