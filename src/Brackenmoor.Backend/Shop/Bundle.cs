namespace Brackenmoor.Backend.Shop;

/// <summary>What a paid offer has granted. Each offer reports only the members that concern it.</summary>
sealed record Bundle
{
    /// <summary>The chest's goods come on top of the bundle's own.</summary>
    public Grant? ChestData { get; init; }
    public int? NewCoins { get; init; }
    public int? NewGems { get; init; }
    public Dictionary<string, OwnedCard>? OwnedCards { get; init; }

    public static Bundle Give(Account player, int? coins, int gems)
    {
        player.Earn(coins ?? 0, gems);
        return new() { NewCoins = coins, NewGems = gems };
    }
}
