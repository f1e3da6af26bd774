/*
 * Turns a saved village into the form that the client reads. The saved village holds no
 * structures, so Of lays it out again from its seed and level on each call, and OfSlots does so
 * for each occupied slot of an account.
 */
namespace Brackenmoor.Backend.Villages;

/// <summary>A village as the client reads it, with its structures' points as [x, y] by catalogue id.</summary>
sealed record VillageRecord(
    string Name,
    int Seed,
    int Level,
    Dictionary<string, int[][]> PermStr,
    int CoinTime,
    int Coins,
    int Income,
    VillageUnderAttackData? UnderAttackData
)
{
    /// <summary>
    /// Two trees at (3, 4) and (-3, 4) become one entry, [[3, 4], [-3, 4]], under the tree's id.
    /// Coins is the amount stored at CoinTime, without the income since then.
    /// </summary>
    public static VillageRecord Of(Rulebook rules, Village village) =>
        new(
            village.Name,
            village.Seed,
            village.Level,
            VillageLayout
                .Generate(rules, village.Seed, village.Level)
                .GroupBy(plot => plot.Id)
                .ToDictionary(kind => kind.Key, kind => kind.Select(plot => new[] { plot.X, plot.Y }).ToArray()),
            village.CoinTime,
            village.Coins,
            rules.Villages.tax[village.Level],
            village.Siege?.ToUnderAttackData()
        );

    /// <summary>
    /// An empty slot stays in the array as null, so an index here means the same slot as in
    /// account.Villages.
    /// </summary>
    public static VillageRecord?[] OfSlots(Rulebook rules, Account account) =>
        [.. account.Villages.Select(village => village is null ? null : Of(rules, village))];
}
