/*
 * Takes one purchase from price label to goods. ShowPrice fills the label now or once the store is
 * initialised; OnPurchaseButtonClick then puts up the circle, subscribes to the till and starts
 * the buy, and the till's answer leads to onPaid or to Failed. The circle doubles as the busy
 * flag, so a paid purchase stays busy until the owner calls Finish, while a failed one finishes by
 * itself.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>Sells one product of the platform's store for an offer: shows its price, and takes the payment.</summary>
/// <param name="onPaid">Fetches the goods. The waiting circle stays up until it calls <see cref="Finish"/>.</param>
public sealed class StorePurchase(Component offer, string IapId, Label priceTextField, Action onPaid)
{
    /// <summary>
    /// Non-null from the click until Finish, and a click in between does nothing.
    /// </summary>
    WaitingCircle? circle;

    public Signal Begun { get; } = new();

    /// <summary>Carries the store's reason.</summary>
    public Signal<string> Failed { get; } = new();

    public Signal<StoreProduct> Priced { get; } = new();

    static IAPManager Till => ServiceLocator.iapManager;

    public void ShowPrice()
    {
        if (Till.IsInitialized)
            OnStoreInitialized();
        else
        {
            priceTextField.Text = Strings.cur["Loading"];
            Till.OnStoreInitialized.Add(offer, OnStoreInitialized);
        }
    }

    public void OnPurchaseButtonClick()
    {
        if (!Till.IsInitialized)
            ServiceLocator.generalUIManager.PopMessage(Strings.cur["prices_are_loading"]);
        else if (circle is null)
        {
            Begun.Raise();
            circle = ServiceLocator.generalUIManager.ShowWaitingCircle();
            // The till's signals name no product, so these listeners last for one purchase only.
            // They go on before the buy starts, or an answer raised during that call would be
            // missed.
            Till.OnPurchaseSucces.Add(offer, OnPurchaseComplete);
            Till.OnPurchaseFail.Add(offer, OnPurchaseFail);
            Till.BuyProductID(IapId);
        }
    }

    public void Finish()
    {
        circle?.Hide();
        circle = null;
    }

    void OnStoreInitialized()
    {
        // A missing controller and an unknown product end alike: the label says the offer is
        // unavailable, and Priced stays silent.
        var product = Till.storeController?.Find(IapId);
        priceTextField.Text = product?.PriceText ?? Strings.cur["offer_unavailable"];
        if (product is not null)
            Priced.Raise(product);
    }

    void OnPurchaseComplete()
    {
        StopListening();
        onPaid();
    }

    void OnPurchaseFail(string reason)
    {
        Failed.Raise(reason);
        TarvoDebug.Log($"PURCHASE FAILED:{reason}");
        Finish();
        // A cancel by the player brings no alert, though Failed has been raised for it too.
        if (reason != nameof(PurchaseFailure.UserCancelled))
            ServiceLocator.generalUIManager.PopOkAlert(Strings.cur["purchase_error"], reason, Strings.cur["ok"]);
        StopListening();
    }

    void StopListening()
    {
        Till.OnPurchaseSucces.Remove(OnPurchaseComplete);
        Till.OnPurchaseFail.Remove(OnPurchaseFail);
    }
}
