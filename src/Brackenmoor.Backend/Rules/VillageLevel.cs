namespace Brackenmoor.Backend.Rules;

/// <summary>What stands in a village of one level, and what raiding it pays.</summary>
sealed record VillageLevel
{
    public required int Quarters { get; init; }

    /// <summary>The catalogue ids that the quarters are drawn from; the last one is in every village.</summary>
    public required string[] QuarterKinds { get; init; }
    public required int Towers { get; init; }
    public required bool HasBoss { get; init; }
    public required Interval Scenery { get; init; }

    /// <summary>What a plain troop drops on average. All drops but the chest's are multiples of it.</summary>
    public required int TroopCoins { get; init; }

    /// <summary>Village points for each star of a won raid.</summary>
    public required int PointsPerStar { get; init; }

    /// <summary>Includes the chest.</summary>
    public int Buildings => Quarters + Towers + (HasBoss ? 1 : 0) + 1;
}
