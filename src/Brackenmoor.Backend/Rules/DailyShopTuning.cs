namespace Brackenmoor.Backend.Rules;

/// <summary>What the daily shop offers.</summary>
sealed record DailyShopTuning
{
    /// <summary>One entry per slot.</summary>
    public required int[] SlotRarities { get; init; }

    /// <summary>The size of an offer in the first league, by rarity.</summary>
    public required Interval[] Copies { get; init; }
    public required double GrowthPerLeague { get; init; }

    /// <summary>Coins, by rarity.</summary>
    public required int[] PricePerCopy { get; init; }
}
