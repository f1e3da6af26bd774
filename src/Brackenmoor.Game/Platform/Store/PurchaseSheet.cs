namespace Brackenmoor.Game.Platform;

/// <summary>Asks whether to buy a product. Exactly one of its two actions runs.</summary>
public sealed partial class PurchaseSheet : Component
{
    readonly Action onBuy;
    readonly Action onCancel;
    bool answered;

    public PurchaseSheet(StoreProduct product, Action onBuy, Action onCancel)
    {
        (this.onBuy, this.onCancel) = (onBuy, onCancel);
        panel = Compose(product);
    }

    protected override void OnCreate()
    {
        BuyButton.onClick.Add(() => Answer(onBuy));
        CancelButton.onClick.Add(() => Answer(onCancel));
        // The screen that would grant the goods goes with its scene.
        Stage.Current.Scenes.Changing.Add(this, _ => Answer(onCancel));
        panel.PopIn();
    }

    void Answer(Action answer)
    {
        if (answered)
            return;
        answered = true;
        panel.PopOut().OnComplete(Node.Destroy);
        answer();
    }
}
