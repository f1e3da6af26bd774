namespace Brackenmoor.Backend.Cards;

/// <summary>A card in a collection: its level, from 0, and the spare copies towards the next.</summary>
sealed class OwnedCard
{
    public int Level { get; set; }
    public int Amount { get; set; }
}
