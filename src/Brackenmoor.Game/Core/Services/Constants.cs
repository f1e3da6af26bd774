namespace Brackenmoor.Game.Core;

/// <summary>Values that several parts of the game share.</summary>
public static partial class Constants
{
    /// <summary>Wood, silver, gold and diamond.</summary>
    public const int cardRarityCount = 4;

    /// <summary>The share of a village's capacity below which its coins can't be collected.</summary>
    public const float coinGainLimitToCollect = 0.05f;

    public const string startChar1 = "Archer";
    public const string startWeap1 = "ArcherW0";
    public const string startChar2 = "Assassin";
    public const string startWeap2 = "AssassinW0";

    const float PerfectAccuracy = 10;

    /// <summary>Scales the axes of every range ellipse; with these, ranges are circles.</summary>
    public static readonly Vector2 widthHeightRatio = Vector2.One;

    public static readonly Wait oneSecond = Wait.Seconds(1);

    /// <summary>By league index.</summary>
    public static readonly IReadOnlyList<string> leagueNames =
    [
        "WOODEN LEAGUE III",
        "WOODEN LEAGUE II",
        "WOODEN LEAGUE I",
        "SILVER LEAGUE III",
        "SILVER LEAGUE II",
        "SILVER LEAGUE I",
        "GOLD LEAGUE III",
        "GOLD LEAGUE II",
        "GOLD LEAGUE I",
        "EPIC LEAGUE III",
        "EPIC LEAGUE II",
        "EPIC LEAGUE I",
    ];

    /// <summary>The spread of an archer's shots.</summary>
    public static float GetInaccuracy(float accuracy) => PerfectAccuracy - accuracy;
}
