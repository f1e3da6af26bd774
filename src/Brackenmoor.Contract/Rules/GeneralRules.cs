using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>Energy, squad size, battle length, leagues and the price of things in gems.</summary>
public sealed class GeneralRules
{
    [JsonPropertyName("double_speed_rank_req")]
    public int rankRequiredForDoubleSpeedButton { get; init; }

    /// <summary>Entry i is the rank needed for a squad of i heroes.</summary>
    [JsonPropertyName("character_count_rank_req")]
    public ImmutableArray<int> rankRequiredForSquadSize { get; init; }

    /// <summary>Gems for each missing coin.</summary>
    [JsonPropertyName("coin_diamond_ratio")]
    public float coinDiamondRatio { get; init; }

    /// <summary>Seconds.</summary>
    [JsonPropertyName("gameplay_duration")]
    public int gamePlayDuration { get; init; }

    /// <summary>Seconds until the boss comes out.</summary>
    [JsonPropertyName("boss_duration")]
    public int bossDuration { get; init; }

    [JsonInclude, JsonPropertyName("league_rules")]
    public LeagueRules leagueRules { get; internal set; } = new();

    [JsonPropertyName("max_energy")]
    public int maxEnergy { get; init; }

    /// <summary>The time to regain one energy.</summary>
    [JsonPropertyName("energy_refresh_time"), JsonConverter(typeof(SecondsConverter))]
    public TimeSpan energyRefreshTime { get; init; }

    /// <summary>A share of the target's hit points.</summary>
    [JsonPropertyName("bleeding_damage_per_sec")]
    public float bleedingDamagePerSec { get; init; }

    /// <summary>The least time between two energy rewards for an ad.</summary>
    [JsonPropertyName("energy_ad_refresh_time"), JsonConverter(typeof(SecondsConverter))]
    public TimeSpan energyAdRefreshTime { get; init; }

    /// <summary>Four ascending durations in seconds, between which the price of waiting rises evenly.</summary>
    [JsonInclude]
    internal ImmutableArray<int> gem_ranges { get; set; }

    [JsonInclude]
    internal ImmutableArray<int> gem_prices_for_ranges { get; set; }

    public int maxSquadSize => rankRequiredForSquadSize.Length - 1;

    public int SquadSizeForRank(int rank) => Thresholds.LastReached(rankRequiredForSquadSize, rank);

    public int CoinsToGems(int coins) => (int)MathF.Ceiling(coinDiamondRatio * coins);

    public int TimeToGems(TimeSpan time) => TimeToGems((int)time.TotalSeconds);

    /// <summary>The price of not waiting. Beyond the last range, the last slope goes on.</summary>
    public int TimeToGems(int seconds)
    {
        if (seconds < 1)
            return 0;
        if (seconds <= gem_ranges[0])
            return 1;

        var from =
            seconds <= gem_ranges[1] ? 0
            : seconds <= gem_ranges[2] ? 1
            : 2;
        var price = gem_prices_for_ranges[from];
        var secondsPerGem = Quotient(gem_ranges[from + 1] - gem_ranges[from], gem_prices_for_ranges[from + 1] - price);
        return price + Quotient(seconds - gem_ranges[from], secondsPerGem);

        static int Quotient(int dividend, int divisor) => divisor == 0 ? 0 : dividend / divisor;
    }

    /// <summary>The energy some seconds after it was <paramref name="energy"/>. What is above the cap stays.</summary>
    public int EnergyAfter(int energy, double seconds)
    {
        var gained = (int)MathF.Floor((float)seconds / (float)energyRefreshTime.TotalSeconds);
        var room = Math.Clamp(maxEnergy - energy, 0, maxEnergy);
        return energy + Math.Clamp(gained, 0, room);
    }
}
