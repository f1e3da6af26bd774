using System.Globalization;

namespace Brackenmoor.Game.Progression;

/// <summary>Shows what one kind of chest holds and at what odds, and opens it.</summary>
public sealed partial class ChestInfoPop : Popup
{
    const int FreeChest = 0;

    readonly UnopenedCardsPanel unopenedCardsPanel;
    int chestPrice;
    Tween? openButtonTween;

    public int chestRarity { get; }

    public Signal OnChestSuccesfullyOpened { get; } = new();

    static ShopRules shopRules => ShopPanel.Rules;

    bool CanAfford => ServiceLocator.playerDataManager.playerData.Diamonds >= chestPrice;

    public ChestInfoPop Init()
    {
        OpenPanel();
        chestPrice = shopRules.chest_prices[chestRarity];
        costTextField.Text =
            chestPrice == 0 ? Strings.cur["free"] : $"{chestPrice.ToStringWithCommas()}<sprite name=Ruby>";
        costTextField.Color = CanAfford ? Constants.textColorWhite : Constants.textColorRed;

        var contents = shopRules.chest_contents[chestRarity];
        coinAmountTextField.Text =
            $"{contents.coin_amount[0].ToStringWithCommas()}-{contents.coin_amount[1].ToStringWithCommas()}";
        cardAmountTextField.Text = $"{contents.card_amount}";
        silverChanceTextField.Text = ChanceOf(cardRarity: 1);
        goldChanceTextField.Text = ChanceOf(cardRarity: 2);
        epicChanceTextField.Text = ChanceOf(cardRarity: 3);
        return this;
    }

    public void OpenPanel()
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClick);
        Open();
        Report("ChestPopOpened");
    }

    public override void Close() => ClosePanel(byPlayer: true);

    public void ClosePanel(bool byPlayer)
    {
        if (!IsOpen)
            return;
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.cardInfoPanelClose);
        base.Close();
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
        ClosePanel(byPlayer: false);
        var claim = RewardClaim.Begin(unopenedCardsPanel);
        BackendManager.OpenChest(
            chestRarity,
            (chest, dailyShop, achievements, snapshot) =>
            {
                Report("ChestOpened");
                OnChestSuccesfullyOpened.Raise();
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

    string ChanceOf(int cardRarity) =>
        (shopRules.drop_rates[chestRarity][cardRarity] * 100).ToString("G7", CultureInfo.InvariantCulture) + "%";

    void Report(string what) => Analytics.LogEvent(ChestKinds.EventNameOf(chestRarity) + what);
}
