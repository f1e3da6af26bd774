using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Core;

/// <summary>A village: one of the player's, or the one being raided.</summary>
public sealed class VillageData
{
    public string name = "";
    public int seed;

    /// <summary>From 0.</summary>
    public int level;

    /// <summary>Where the structures stand, by catalogue id.</summary>
    [JsonPropertyName("perm_str")]
    public Dictionary<string, List<GridPoint>> permStr = [];

    [JsonPropertyName("coin_time"), JsonConverter(typeof(ServerTimeConverter))]
    public DateTime coinTime;

    /// <summary>What it held at <see cref="coinTime"/>.</summary>
    public int coins;

    /// <summary>Coins an hour.</summary>
    public int income;
    public VillageUnderAttackData? under_attack_data;

    public GridPoint villageSize => Rules.villageSize[level];
    public int tax => Rules.tax[level];
    public int maxCoins => Rules.maxCoins[level];
    public bool isMaxLevel => IsMaxLevel(level);
    public bool canLevelUp => CanLevelUp(level);

    /// <summary>Village points for the next level; 0 at the highest.</summary>
    public int cost => isMaxLevel ? 0 : Rules.cost[level];

    /// <summary>Until its earnings alone fill it; the stored coins don't count.</summary>
    public TimeSpan timeToMax =>
        TimeSpan.FromSeconds((float)(maxCoins - GetTotalGain(GameClock.Now)) / income * TimeSpan.SecondsPerHour);

    static VillageRules Rules => ServiceLocator.playerDataManager.gameRules.villageRules;

    public static bool IsMaxLevel(int level) => level >= Rules.MaxLevel;

    public static bool CanLevelUp(int level) =>
        !IsMaxLevel(level) && ServiceLocator.playerDataManager.playerData.villagePoins >= Rules.cost[level];

    /// <summary>The coins earned since <see cref="coinTime"/>, without the stored ones.</summary>
    public int GetTotalGain(DateTime moment) => CoinsAt(moment, stored: 0);

    /// <summary>What a collection at that moment yields, and so what every screen shows for the village.</summary>
    /// <remarks>
    /// It counts the whole seconds of the server's clock, as the server does: the figure changes only as a second ticks,
    /// and a request sent at the moment pays exactly it.
    /// </remarks>
    public int GetTotalAccumulatedCoins(DateTime moment) => CoinsAt(moment, coins);

    int CoinsAt(DateTime moment, int stored) =>
        Rules.CoinsAfter(level, stored, income, (long)moment.LocalTime2ServerTime() - coinTime.LocalTime2ServerTime());
}
