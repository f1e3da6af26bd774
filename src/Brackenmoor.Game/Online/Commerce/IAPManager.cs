/*
 * Loads the back end's catalog, starts the platform's store with it and passes the outcome of
 * purchases on as signals. RefreshIAPItems comes first: its answer sets Catalog and starts the
 * store, whose OnStarted callback brings the controller that BuyProductID needs. Installing the
 * service also starts the ads.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brackenmoor.Game.Online;

/// <summary>Sells the back end's catalog through the platform's store. Granting the goods is the seller's business.</summary>
public sealed class IAPManager : PersistentService<IAPManager>, IStoreListener
{
    public readonly Signal OnPurchaseSucces = new();

    /// <summary>Carries the name of a <see cref="PurchaseFailure"/>.</summary>
    public readonly Signal<string> OnPurchaseFail = new();
    public readonly Signal OnStoreInitialized = new();

    public IReadOnlyList<CatalogItem>? Catalog { get; private set; }

    public IStoreController? storeController { get; private set; }

    /// <summary>
    /// The two halves arrive apart, the catalog with the back end's answer and the controller with
    /// OnStarted, so a loaded catalog alone doesn't allow a purchase yet.
    /// </summary>
    [MemberNotNullWhen(true, nameof(storeController), nameof(Catalog))]
    public bool IsInitialized => storeController is not null && Catalog is not null;

    public void RefreshIAPItems(Action? onSuccess = null, Action<string>? onError = null) =>
        BackendManager.GetCatalog(
            items =>
            {
                Catalog = items;
                // Does nothing once the store is initialized, so a later refresh replaces Catalog
                // without handing the new list to the running store.
                InitializePurchasing();
                // Tells only that the catalog is in; the store reports for itself through
                // OnStoreInitialized.
                onSuccess?.Invoke();
            },
            report =>
            {
                Log.Error(report);
                onError?.Invoke(report);
            }
        );

    public void InitializePurchasing()
    {
        if (!IsInitialized && Catalog is not null)
            Host.Services.Store.Start(Catalog, this);
    }

    public void BuyProductID(string productId)
    {
        if (!IsInitialized)
            throw new InvalidOperationException("IAP Service is not initialized!");
        storeController.BeginPurchase(productId);
    }

    void IStoreListener.OnStarted(IStoreController controller)
    {
        storeController = controller;
        OnStoreInitialized.Raise();
    }

    void IStoreListener.OnStartFailed(string reason)
    {
        Log.Warning($"OnInitializeFailed InitializationFailureReason:{reason}");
        Host.Services.CrashLog.Write($"The store failed to initialise: {reason}");
    }

    void IStoreListener.OnPurchased(string productId)
    {
        storeController?.Consume(productId);
        OnPurchaseSucces.Raise();
    }

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}");
        OnPurchaseFail.Raise(reason.ToString());
    }

    protected override void OnInstalled() => AdManager.Init();
}
