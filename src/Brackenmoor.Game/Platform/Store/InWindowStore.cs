/*
 * Plays the part of a store inside the game's window. Start turns the catalogue into products and
 * hands the listener a Till, which finds products and runs one purchase at a time. A purchase goes
 * from BeginPurchase through a PurchaseSheet to OnPurchased or OnPurchaseFailed, and Consume ends
 * a bought one.
 */
namespace Brackenmoor.Game.Platform;

/// <summary>A store that charges nothing: a sheet in the window asks, and the purchase is made.</summary>
public sealed class InWindowStore : IStore
{
    /// <summary>
    /// Item ids must be unique, because ToDictionary throws on a repeated key.
    /// </summary>
    public void Start(IReadOnlyList<CatalogItem> items, IStoreListener listener) =>
        DeviceOverlay.Later(() =>
            listener.OnStarted(new Till(items.ToDictionary(item => item.Id, ToProduct), listener))
        );

    static StoreProduct ToProduct(CatalogItem item) =>
        new(
            item.Id,
            item.Title,
            item.Price,
            item.CurrencyCode,
            StoreProduct.FormatPrice(item.Price, item.CurrencyCode)
        );

    sealed class Till(Dictionary<string, StoreProduct> products, IStoreListener listener) : IStoreController
    {
        /// <summary>From the start of a purchase until it is cancelled or consumed.</summary>
        bool isBusy;

        public StoreProduct? Find(string productId) => products.GetValueOrDefault(productId);

        public void BeginPurchase(string productId)
        {
            if (isBusy)
                Refuse(productId, PurchaseFailure.ExistingPurchasePending);
            else if (Find(productId) is { } product)
            {
                // Buying doesn't clear this: until the listener calls Consume, another
                // BeginPurchase is refused as pending.
                isBusy = true;
                DeviceOverlay.Show(
                    new PurchaseSheet(product, () => listener.OnPurchased(productId), () => Cancel(productId))
                );
            }
            else
                Refuse(productId, PurchaseFailure.ProductUnavailable);
        }

        public void Consume(string productId) => isBusy = false;

        void Cancel(string productId)
        {
            // Cleared before the listener is told, so that it can begin a new purchase from within
            // its answer.
            isBusy = false;
            listener.OnPurchaseFailed(productId, PurchaseFailure.UserCancelled);
        }

        void Refuse(string productId, PurchaseFailure reason) =>
            DeviceOverlay.Later(() => listener.OnPurchaseFailed(productId, reason));
    }
}
