namespace Brackenmoor.Backend.Cards;

/// <summary>The one card that is being upgraded, if any.</summary>
sealed record CardUpgrade(
    [property: JsonPropertyName("cardID"), JsonIgnore(Condition = JsonIgnoreCondition.Never)] string? CardId,
    int StartTime
)
{
    public static CardUpgrade None { get; } = new(null, 0);
}
