namespace Brackenmoor.Game.Core;

/// <summary>The loot of one unit.</summary>
public sealed class DropData
{
    public const int NoCard = -1;

    public int coins;

    /// <summary>The rarity of the card that it drops, or <see cref="NoCard"/>.</summary>
    public int card = NoCard;
}
