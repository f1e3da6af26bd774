namespace Brackenmoor.Game.Platform;

/// <summary>Takes the store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnStarted(IStoreController controller);

    void OnStartFailed(string reason);

    void OnPurchased(string productId);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);
}
