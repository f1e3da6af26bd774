namespace Brackenmoor.Contract.Service;

/// <summary>A consumable product. Its id is the store's product id; the currency is an ISO code.</summary>
public sealed record CatalogItem(string Id, string Title, decimal Price, string CurrencyCode);
