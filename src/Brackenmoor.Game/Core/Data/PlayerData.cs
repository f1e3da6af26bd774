/*
 * Holds the player's balances, progress and villages, and tells listeners when they change. JSON
 * fills the fields directly, while game code writes through the properties, which pass the new
 * value to Set. Fields without such a property, like energy, change silently. A new rank also
 * trims the squad to the size it allows.
 */
using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Core;

/// <summary>The player's own record. Reading it from JSON raises no event; every setter raises one, changed or not.</summary>
public sealed partial class PlayerData
{
    [JsonIgnore]
    public readonly Signal CoinsChangedEvent = new();

    [JsonIgnore]
    public readonly Signal diamondsChangedEvent = new();

    [JsonIgnore]
    public readonly Signal rankChangedEvent = new();

    [JsonIgnore]
    public readonly Signal villagePointsChangedEvent = new();

    [JsonIgnore]
    public readonly Signal achievementDataChangedEvent = new();

    [JsonIgnore]
    public readonly Signal onLeagueBonusClaimed = new();

    public string nickname = "";
    public bool nickname_set;
    public int level;
    public bool ads_removed;
    public bool conquered_first_village;
    public bool starter_pack_purchased;
    public bool bomber_pack_1_purchased;
    public bool bundle_1_purchased;
    public EnergyData energy = new();
    public List<int> league_bonus_claimed = [];

    /// <summary>One entry per slot; null where the slot is empty.</summary>
    public List<VillageData?> villages = [];

    /// <summary>
    /// Converted to the device's clock while reading, so it can be compared with local times
    /// directly.
    /// </summary>
    [JsonPropertyName("last_energy_ad_watch_time"), JsonConverter(typeof(ServerTimeConverter))]
    public DateTime lastEnergyAdWatchTime;

    [JsonInclude]
    internal int coins;

    [JsonInclude]
    internal int diamonds;

    [JsonInclude]
    internal int rank;

    [JsonInclude]
    internal int village_points;

    [JsonInclude, JsonPropertyName("achievement_data")]
    internal Dictionary<string, AchievementData> _achievementData = [];

    [JsonIgnore]
    public int Coins
    {
        get => coins;
        set => Set(out coins, value, CoinsChangedEvent);
    }

    [JsonIgnore]
    public int Diamonds
    {
        get => diamonds;
        set => Set(out diamonds, value, diamondsChangedEvent);
    }

    [JsonIgnore]
    public int villagePoins
    {
        get => village_points;
        set => Set(out village_points, value, villagePointsChangedEvent);
    }

    [JsonIgnore]
    public int Rank
    {
        get => rank;
        // Listeners to rankChangedEvent run before the squad is trimmed, so they may still see
        // members beyond the new limit. The null offers no hero for a free slot.
        set
        {
            Set(out rank, value, rankChangedEvent);
            ArrangeSquadMembers(null);
        }
    }

    /// <summary>
    /// Only replacing the dictionary raises the event; changing an entry inside it does not.
    /// </summary>
    [JsonIgnore]
    public Dictionary<string, AchievementData> achievementData
    {
        get => _achievementData;
        set => Set(out _achievementData, value, achievementDataChangedEvent);
    }

    public int League => Rules.generalRules.leagueRules.GetLeague(rank);
    public int totalVillageCount => villages.Count(village => village is not null);
    /// <summary>
    /// Empty slots don't count: with two villages in four slots and three allowed, another fits;
    /// with three villages it does not.
    /// </summary>
    public bool canOwnNewVillage => totalVillageCount < Rules.villageRules.VillageCountForRank(rank);

    public bool isLeagueBonusClaimed(int league) => league_bonus_claimed.Contains(league);

    /// <summary>
    /// The list grows before the event, so a handler that asks isLeagueBonusClaimed already gets
    /// true.
    /// </summary>
    public void ClaimLeagueBonus(int league)
    {
        league_bonus_claimed.Add(league);
        onLeagueBonusClaimed.Raise();
    }

    /// <summary>
    /// Stores before raising, so a handler that reads the property gets the new value. Through out,
    /// the old value can't be read for a comparison.
    /// </summary>
    static void Set<T>(out T target, T value, Signal changed)
    {
        target = value;
        changed.Raise();
    }

    /// <summary>The progress of one achievement.</summary>
    public sealed class AchievementData
    {
        public int cur_val;
        public int cur_level;
    }

    /// <summary>The counts of one raid, sent with its result.</summary>
    public sealed class AchievementProgressData
    {
        public int kill_enemies;
        public int destroy_structures;
        public int deal_damage;
    }
}
