/*
 * Sells energy packs, with amount and price read from two parallel lists in the rules by the
 * pack's index. GemPricedPack handles the click and the confirmation; Buy sends the order and
 * applies the snapshot that comes back.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>Energy for gems.</summary>
public sealed class ShopButton_EnergyPack(int energyPackIndex)
    : GemPricedPack("energy", "EnergyPack", energyPackIndex, pictureCount: 3, Palette.Blue)
{
    public int energyPackIndex { get; } = energyPackIndex;

    public int energyAmount => ShopPanel.Rules.energy_pack_amounts[energyPackIndex];

    public override int price => ShopPanel.Rules.energy_pack_prices[energyPackIndex];

    protected override int Amount => energyAmount;

    public override void Init()
    {
        titleTextField.Text = Strings.Format("energy_pack_title", energyAmount);
        priceTextField.Text = $"{price}<sprite name=Ruby>";
    }

    protected override void Buy()
    {
        // The circle is kept for the handler to hide, and the purchase is logged with the reply
        // and not with the order.
        var circle = ServiceLocator.generalUIManager.ShowWaitingCircle();
        BackendManager.PurchaseEnergyPack(
            energyPackIndex,
            snapshot =>
            {
                Report("Purchased");
                circle.Hide();
                Store.SyncData(snapshot);
            }
        );
    }
}
