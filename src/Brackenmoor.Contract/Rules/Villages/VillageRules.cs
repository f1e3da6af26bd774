using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>The village economy. Arrays are by village level, from 0, unless they say otherwise.</summary>
public sealed class VillageRules
{
    /// <summary>The share of its capacity below which a village's coins cannot be collected.</summary>
    public const float MinCollectShare = 0.05f;

    /// <summary>Width and height in world units.</summary>
    [JsonPropertyName("village_size")]
    public ImmutableArray<GridPoint> villageSize { get; init; }

    /// <summary>Village points to leave a level. Its length is the highest level.</summary>
    public ImmutableArray<int> cost { get; init; }

    /// <summary>Entry i is the rank needed to own i villages.</summary>
    [JsonPropertyName("rank_req_vill_count")]
    public ImmutableArray<int> rankRequiredForVillageCounts { get; init; }

    /// <summary>Coins an hour.</summary>
    public ImmutableArray<int> tax { get; init; }

    [JsonPropertyName("max_coins")]
    public ImmutableArray<int> maxCoins { get; init; }

    public int MaxLevel => cost.Length;

    /// <summary>How many villages a player can ever own.</summary>
    public int SlotCount => rankRequiredForVillageCounts.Length - 1;

    public int VillageCountForRank(int rank) =>
        rankRequiredForVillageCounts.TakeWhile(needed => needed <= rank).Count() - 1;

    /// <summary>What a village holds some seconds after it held <paramref name="coins"/>.</summary>
    /// <remarks>
    /// Client and server count in the whole seconds that travel between them, so that both make one figure. A clock that
    /// was set back earns nothing, and costs nothing either.
    /// </remarks>
    public int CoinsAfter(int level, int coins, int income, long seconds) =>
        (int)
            Math.Min(
                coins + Math.Truncate(Math.Max(0, seconds) * (double)income / TimeSpan.SecondsPerHour),
                maxCoins[level]
            );
}
