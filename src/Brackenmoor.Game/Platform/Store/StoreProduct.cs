using System.Globalization;

namespace Brackenmoor.Game.Platform;

/// <summary>A product as the store sells it. The currency is an ISO code, and the price text is for the player.</summary>
public sealed record StoreProduct(string Id, string Title, decimal Price, string CurrencyCode, string PriceText)
{
    /// <summary>A price as the store writes its products' prices: $1.99 in dollars, 1.99 EUR in other currencies.</summary>
    public static string FormatPrice(decimal price, string currencyCode)
    {
        var amount = price.ToString("0.00", CultureInfo.InvariantCulture);
        return currencyCode == "USD" ? $"${amount}" : $"{amount} {currencyCode}";
    }
}
