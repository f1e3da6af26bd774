namespace Brackenmoor.Game.Core;

/// <summary>Values that several parts of the game share.</summary>
public static class Constants
{
    /// <summary>Wood, silver, gold and diamond.</summary>
    public const int cardRarityCount = 4;

    /// <summary>The share of a village's capacity below which its coins can't be collected.</summary>
    public const float coinGainLimitToCollect = VillageRules.MinCollectShare;

    public const string startChar1 = CardIds.Archer;
    public const string startWeap1 = "ArcherW0";
    public const string startChar2 = CardIds.Assassin;
    public const string startWeap2 = "AssassinW0";

    const float PerfectAccuracy = 10;

    public static readonly Color textColorRed = new(1, 0.18f, 0.18f);
    public static readonly Color textColorWhite = new(1, 0.9764706f, 0.9764706f);
    public static readonly Color textColorBlack = new(0.2f, 0.2f, 0.2f);
    public static readonly Color textColorGreen = new(0.42f, 1, 0);
    public static readonly Color highlightColorGreen = new(0.6f, 1, 0.4f);

    // These are for ColorMode.Card, where green is brightness and blue saturation.
    public static readonly Color normalColorHSV = new(1, 0.5f, 0.5f);
    public static readonly Color cardColorNormal = new(1, 0.5f, 0.5f);
    public static readonly Color cardColorGray = new(1, 0.5f, 0);
    public static readonly Color cardColorBlack = new(1, 0.4f, 0);

    public static readonly float takeDamageScreenFxMaxAlpha = 0.75f;
    public static readonly float takeDamageScreenFxDuration = 0.15f;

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

    /// <summary>The share of its hit points that a bleeding target loses each second.</summary>
    public static float bleedHpPercentPerSec => Rules.generalRules.bleedingDamagePerSec;

    /// <summary>The spread of an archer's shots.</summary>
    public static float GetInaccuracy(float accuracy) => PerfectAccuracy - accuracy;
}
