using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Core;

/// <summary>What the history keeps of any raid, made or suffered.</summary>
public abstract class RaidInfoData
{
    public bool defended;
    public bool conquered;

    /// <summary>A magnitude, without a sign.</summary>
    public int rank_change;
    public int stars_earned;
    public string village_name = "";
    public int village_level;
    public AttackSquadData[]? attack_squad_data;

    /// <summary>Server seconds since 1970.</summary>
    [JsonPropertyName("attack_time")]
    public int attackTimeInt;

    public DateTime attackTime => attackTimeInt.ServerTime2LocalTime();
}
