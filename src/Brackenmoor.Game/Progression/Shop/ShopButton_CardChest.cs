/*
 * Puts a gem price on a chest tile and sends its click to the chest's window, whose Init opens it
 * with fresh figures. Rarity comes from that window, so tile and window can't disagree about which
 * chest is sold.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>A chest that is sold for gems.</summary>
public sealed class ShopButton_CardChest(ChestInfoPop chestInfoPopRef) : ShopTile(chestInfoPopRef)
{
    public ChestInfoPop chestInfoPopRef { get; } = chestInfoPopRef;

    public int chestRarity => chestInfoPopRef.chestRarity;

    public int price => ShopPanel.Rules.chest_prices[chestRarity];

    public ShopButton_CardChest Init()
    {
        priceTextField.Text = $"{price.ToStringWithCommas()}<sprite name=Ruby>";
        button.onClick.SetListener(() => chestInfoPopRef.Init());
        return this;
    }

    protected override void OnStart() => Init();
}
