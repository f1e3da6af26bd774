namespace Brackenmoor.Backend.Raids;

/// <summary>What one troop or structure drops: coins, and a card of a rarity or none.</summary>
sealed record Drop(int Coins, int Card)
{
    public const int NoCard = -1;
}
