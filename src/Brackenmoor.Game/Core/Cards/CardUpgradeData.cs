using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Core;

/// <summary>The one timed upgrade, or none. Every change makes a new record.</summary>
public sealed partial class CardUpgradeData
{
    /// <summary>Null while no upgrade runs.</summary>
    [JsonPropertyName("cardID"), JsonConverter(typeof(CardConverter<Card>))]
    public Card? card { get; init; }

    [JsonPropertyName("start_time"), JsonConverter(typeof(ServerTimeConverter))]
    public DateTime upgradeStartTime { get; init; }

    /// <summary>Negative once overdue.</summary>
    public TimeSpan timeLeft => card is null ? TimeSpan.Zero : card.timeSpanRequiredToLevelUp - Elapsed;

    public bool isUpgradeComplete => card is not null && timeLeft <= TimeSpan.Zero;

    /// <summary>1 when done, and more once overdue.</summary>
    public float upgradeProgressPercentage => card is null ? 0 : (float)(Elapsed / card.timeSpanRequiredToLevelUp);

    /// <summary>The gems that finish it now.</summary>
    public int diamondEquivalent => Rules.generalRules.TimeToGems(timeLeft);

    TimeSpan Elapsed => upgradeStartTime.TimeSince();
}
