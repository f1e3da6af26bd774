namespace Brackenmoor.Backend.Rules;

/// <summary>How many rivals there are, and how hard they press the player. Durations are in seconds.</summary>
sealed record RivalTuning
{
    public required int PerLeague { get; init; }

    /// <summary>The usual level of a rival's village, by league.</summary>
    public required int[] VillageLevels { get; init; }

    /// <summary>An account is left in peace until it is this old and has made <see cref="PeaceRaids"/> raids.</summary>
    public required int PeaceSeconds { get; init; }
    public required int PeaceRaids { get; init; }

    /// <summary>Between two raids during play.</summary>
    public required Interval PlayGap { get; init; }

    /// <summary>Between two raids while the player is away.</summary>
    public required Interval AwayGap { get; init; }
    public required int MaxRaidsWhileAway { get; init; }

    /// <summary>The chance that a village holds if its level is the usual one of the attacker's league.</summary>
    public required double EvenHoldChance { get; init; }
    public required double HoldChancePerLevel { get; init; }
    public required double LootSharePerStar { get; init; }

    /// <summary>The chance that a rival who gets three stars against an outgrown village keeps it.</summary>
    public required double ConquestChance { get; init; }

    /// <summary>No defence is certain either way.</summary>
    public double HoldChance(int levelsAboveUsual) =>
        Math.Clamp(EvenHoldChance + HoldChancePerLevel * levelsAboveUsual, 0.1, 0.9);
}
