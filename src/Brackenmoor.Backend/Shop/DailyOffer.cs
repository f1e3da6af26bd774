namespace Brackenmoor.Backend.Shop;

/// <summary>Copies of a card that the daily shop sells once, for coins.</summary>
sealed record DailyOffer([property: JsonPropertyName("cardID")] string CardId, int Amount, int Price)
{
    public bool IsPurchased { get; set; }
}
