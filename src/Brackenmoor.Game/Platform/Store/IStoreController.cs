namespace Brackenmoor.Game.Platform;

/// <summary>A store that has started.</summary>
public interface IStoreController
{
    /// <summary>Null for a product that the store doesn't sell.</summary>
    StoreProduct? Find(string productId);

    void BeginPurchase(string productId);

    /// <summary>Completes a purchase, after which the product can be bought again.</summary>
    void Consume(string productId);
}
