using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>How card levels make stars.</summary>
public static class StarTiers
{
    public const int MaxStars = 3;

    /// <summary>By rarity, then tier: how many levels the tier spans.</summary>
    public static ImmutableArray<ImmutableArray<int>> Ranges { get; } =
    [
        [4, 4, 4, 1],
        [4, 4, 3, 1],
        [4, 3, 3, 1],
        [3, 3, 3, 1],
    ];

    /// <summary>From 0 to 3: the stars earned, and the share of the way to the next.</summary>
    public static float Progress(int rarity, int level)
    {
        for (var tier = 0; tier < MaxStars; tier++)
        {
            var span = Ranges[rarity][tier];
            if (level < span)
                return tier + (float)level / span;
            level -= span;
        }
        return MaxStars;
    }

    public static int Tier(int rarity, int level) => (int)Progress(rarity, level);

    public static int FirstLevel(int rarity, int star) => Ranges[rarity].Take(Math.Clamp(star, 0, MaxStars)).Sum();
}
