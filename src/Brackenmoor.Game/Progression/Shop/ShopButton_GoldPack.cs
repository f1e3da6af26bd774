/*
 * Sells coins for gems, taking amount and price by index from the rules. Confirmation comes from
 * GemPricedPack; Buy then starts the coin effect without waiting and leaves the balances to the
 * snapshot that Store.SyncData receives.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>Coins for gems.</summary>
public sealed class ShopButton_GoldPack(int goldPackIndex)
    : GemPricedPack("gold", "GoldPack", goldPackIndex, pictureCount: 4, Palette.Gold)
{
    /// <summary>
    /// Stays at ten for every pack size; the amount bought is passed to the effect separately.
    /// </summary>
    const int FlyingCoins = 10;

    public int goldPackIndex { get; } = goldPackIndex;

    public int goldAmount => ShopPanel.Rules.gold_pack_amounts[goldPackIndex];

    public override int price => ShopPanel.Rules.gold_pack_prices[goldPackIndex];

    /// <summary>
    /// Another name for the inherited title label, which here shows the amount, such as "+500".
    /// </summary>
    public Label amountTextField => titleTextField;

    protected override int Amount => goldAmount;

    public override void Init()
    {
        amountTextField.Text = $"+{goldAmount.ToStringWithCommas()}";
        priceTextField.Text = $"{price.ToStringWithCommas()}<sprite name=Ruby>";
    }

    protected override void Buy()
    {
        Report("Purchased");
        MainMenuServiceLocator.mainMenuManager.CreateCollectItemFx(
            Node.Position,
            FlyingCoins,
            goldAmount,
            MainMenuManagerV2.CollectFxItem.coins
        );
        BackendManager.PurchaseGoldPack(goldPackIndex, Store.SyncData);
    }
}
