using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Core;

/// <summary>Today's card offers and free chest.</summary>
public sealed class PlayerDailyShopData
{
    public static readonly TimeSpan oneDay = TimeSpan.FromHours(24);

    [JsonPropertyName("last_reset_time"), JsonConverter(typeof(ServerTimeConverter))]
    public DateTime lastResetTime;
    public bool collected_free_chest;
    public DailyShopCardData[] daily_shop_cards = [];

    /// <summary>Negative once the day is over.</summary>
    public TimeSpan timeLeftForNextReset => oneDay - lastResetTime.TimeSince();

    /// <summary>One offer: some copies of a card, for coins.</summary>
    public sealed class DailyShopCardData
    {
        [JsonPropertyName("cardID"), JsonConverter(typeof(CardConverter<Card>))]
        public required Card card { get; set; }
        public int amount { get; set; }
        public int price { get; set; }
        public bool is_purchased { get; set; }
    }
}
