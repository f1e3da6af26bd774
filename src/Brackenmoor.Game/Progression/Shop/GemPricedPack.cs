/*
 * Carries the purchase flow that gem-priced packs share. A click compares the player's gems with
 * the price, then asks for confirmation, and a yes runs the subclass's Buy. Subclasses supply
 * price, Amount, Init and Buy, and log their own "Purchased" event through Report.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>A pack that is bought with gems, after a confirmation.</summary>
/// <param name="goods">Names its pictures and its confirmation's text.</param>
/// <param name="eventName">Begins the names of its analytics events.</param>
public abstract class GemPricedPack(string goods, string eventName, int index, int pictureCount, Color glow)
    : ShopTile(goods, index, pictureCount, glow)
{
    /// <summary>
    /// Goods "gold" gives the key "gold_pack_confirmation", so new goods need a string of that
    /// form.
    /// </summary>
    readonly string confirmationKey = $"{goods}_pack_confirmation";

    public abstract int price { get; }

    protected abstract int Amount { get; }

    static int playerGems => Player.Diamonds;

    public void OnPurchaseButtonClick()
    {
        if (playerGems < price)
        {
            ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClickFail);
            ServiceLocator.generalUIManager.PopNotEnoughGemsAlert();
            return;
        }
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.cardSelect);
        Report("ConfirmationOpened");
        ServiceLocator.generalUIManager.PopYesNoAlert(
            title: "",
            Strings.Format(confirmationKey, Amount, price),
            Strings.cur["yes"],
            onYes: Buy,
            onNo: () => Report("ConfirmationCancelled")
        );
    }

    public abstract void Init();

    protected abstract void Buy();

    protected override void OnStart()
    {
        // Labels are written at start and not in the constructor, since Init is abstract and reads
        // values that the subclass provides.
        Init();
        button.onClick.SetListener(OnPurchaseButtonClick);
    }

    /// <summary>
    /// With the prefix "GoldPack" and the argument "ConfirmationOpened" the event is
    /// "GoldPackConfirmationOpened".
    /// </summary>
    protected void Report(string what) => Analytics.LogEvent(eventName + what, ("Price", price), ("Amount", Amount));
}
