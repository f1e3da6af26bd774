using System.Globalization;

namespace Brackenmoor.Game.Platform;

/// <summary>A product as the store sells it. The currency is an ISO code, and the price text is for the player.</summary>
public sealed record StoreProduct(string Id, string Title, decimal Price, string CurrencyCode, string PriceText)
{
    /// <summary>
    /// A price as the store writes its products' prices, and the starter pack its old price beside them: the currency's
    /// code, then the amount with two decimals, as in USD 1.99.
    /// </summary>
    public static string FormatPrice(decimal price, string currencyCode)
    {
        var amount = price.ToString("0.00", CultureInfo.InvariantCulture);
        return $"{currencyCode} {amount}";
    }
}
