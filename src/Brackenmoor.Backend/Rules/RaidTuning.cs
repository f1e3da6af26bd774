namespace Brackenmoor.Backend.Rules;

/// <summary>The stakes and the loot of raids.</summary>
sealed record RaidTuning
{
    /// <summary>An even match pays the middle of it.</summary>
    public required Interval RankGain { get; init; }

    /// <summary>An even match costs the middle of it.</summary>
    public required Interval RankLoss { get; init; }

    /// <summary>The difference in rank that moves the stakes by one.</summary>
    public required int RankGapPerPoint { get; init; }

    /// <summary>How far the stakes move for each village level above the usual one.</summary>
    public required int PointsPerLevel { get; init; }

    /// <summary>The defender's stake as a share of the attacker's.</summary>
    public required double DefenderShare { get; init; }

    /// <summary>The share of a village's coins that lies in its chest.</summary>
    public required double ChestShare { get; init; }
    public required double ChestCardChance { get; init; }
    public required double GoldTroopChance { get; init; }
    public required DropOdds Troop { get; init; }
    public required DropOdds GoldTroop { get; init; }
    public required DropOdds Building { get; init; }
    public required DropOdds Boss { get; init; }

    /// <summary>The weight of each rarity among the cards dropped.</summary>
    public required float[] CardRarities { get; init; }
}
