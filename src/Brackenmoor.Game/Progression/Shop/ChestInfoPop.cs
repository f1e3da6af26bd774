/*
 * Shows a chest's price and contents and, on purchase, has the backend open it. Init opens the
 * window and fills it from the shop rules; a click then leads to the gem alert or to a claim that
 * the reply completes. Both ways of closing meet in ClosePanel(bool), where the flag decides
 * whether the closing is logged as the player's own.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>Sells one kind of chest.</summary>
public sealed partial class ChestInfoPop : ChestPop
{
    const int FreeChest = 0;

    int chestPrice;
    Tween? openButtonTween;

    public Signal OnChestSuccesfullyOpened { get; } = new();

    static ShopRules shopRules => ShopPanel.Rules;

    bool CanAfford => Player.Diamonds >= chestPrice;

    public ChestInfoPop Init()
    {
        OpenPanel();
        chestPrice = shopRules.chest_prices[chestRarity];
        costTextField.Text =
            chestPrice == 0 ? Strings.cur["free"] : $"{chestPrice.ToStringWithCommas()}<sprite name=Ruby>";
        // The comparison includes equality, so a price of 0 is white even with no diamonds.
        costTextField.Color = CanAfford ? Constants.textColorWhite : Constants.textColorRed;
        ShowContents(shopRules.chest_contents[chestRarity], shopRules.drop_rates[chestRarity]);
        return this;
    }

    public override void OpenPanel()
    {
        base.OpenPanel();
        Report("ChestPopOpened");
    }

    public override void ClosePanel() => ClosePanel(byPlayer: true);

    public void ClosePanel(bool byPlayer)
    {
        if (!IsOpen)
            return;
        base.ClosePanel();
        if (byPlayer)
            Report("ChestPopClosed");
    }

    public void OnPurchaseButtonClick()
    {
        if (!IsOpen)
            return;
        if (!CanAfford)
        {
            ServiceLocator.generalUIManager.PopNotEnoughGemsAlert(() => ClosePanel(byPlayer: false));
            return;
        }
        // Closing comes first, so a second click ends at the IsOpen check and does not order
        // another chest; byPlayer is false, as a purchase is not a dismissal.
        ClosePanel(byPlayer: false);
        var claim = RewardClaim.Begin(unopenedCardsPanel, OnChestSuccesfullyOpened.Raise);
        BackendManager.OpenChest(
            chestRarity,
            (chest, dailyShop, achievements, snapshot) =>
            {
                Report("ChestOpened");
                // The reply's daily shop data is passed on for rarity 0 alone, the chest whose
                // collection that data records.
                claim.Complete(chest, snapshot, achievements, dailyShop: chestRarity == FreeChest ? dailyShop : null);
            }
        );
    }

    protected override void OnCreate()
    {
        openButtonTween = Throb();
        openButton.onPress.Add(openButtonTween.Rewind);
        openButton.onRelease.Add(openButtonTween.Restart);
        openButton.onClick.Add(OnPurchaseButtonClick);
    }

    void Report(string what) => Analytics.LogEvent(ChestKinds.EventNameOf(chestRarity) + what);
}
