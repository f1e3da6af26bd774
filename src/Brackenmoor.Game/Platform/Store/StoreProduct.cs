namespace Brackenmoor.Game.Platform;

/// <summary>A product as the store sells it. The currency is an ISO code, and the price text is for the player.</summary>
public sealed record StoreProduct(string Id, string Title, decimal Price, string CurrencyCode, string PriceText);
