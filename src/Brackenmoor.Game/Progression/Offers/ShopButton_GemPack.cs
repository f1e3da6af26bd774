/*
 * Sells one gem pack from a shop tile. The pack's name is at once the product id for the store,
 * the key to its amount in the rules and the argument for the backend. OnStart fills the tile and
 * connects the button to the purchase, which is given FetchGems to collect the gems and credit
 * them to the player.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>Gems for money. The larger packs also switch ads off.</summary>
public sealed class ShopButton_GemPack : ShopTile
{
    readonly StorePurchase purchase;

    /// <param name="size">Its place among the packs, smallest first.</param>
    public ShopButton_GemPack(string gemPackName, int size)
        : base("gems", size, pictureCount: 6, Palette.Red)
    {
        this.gemPackName = gemPackName;
        purchase = new(this, gemPackName, priceTextField, FetchGems);
        Display.Add(removesAdsBadge.At(0, -52));
    }

    public string gemPackName { get; }

    public int gemAmount => ShopPanel.Rules.gem_pack_amounts[gemPackName];

    /// <summary>
    /// Turns false for all packs once ads are off, so the badge promises nothing the player already
    /// has.
    /// </summary>
    public bool doesRemoveAds =>
        !Player.ads_removed && ShopPanel.Rules.gem_packs_that_removes_ads.Contains(gemPackName);

    public Label amountTextField => titleTextField;

    public Node removesAdsBadge { get; } =
        Kit.Counter(Kit.Icon("no_ads", 56), Kit.Text(Strings.cur["shop_no_ads"], 30), width: 170).Scaled(0.8f);

    protected override bool TakesFrames => true;

    // Another purchase may switch the ads off, and no event tells of it.
    protected override void OnFrame() => removesAdsBadge.Active = doesRemoveAds;

    protected override void OnStart()
    {
        amountTextField.Text = $"+{gemAmount.ToStringWithCommas()}";
        removesAdsBadge.Active = doesRemoveAds;
        purchase.ShowPrice();
        purchase.Begun.Add(() => Analytics.LogEvent($"GemPurchaseButtonClicked_{gemPackName}"));
        purchase.Failed.Add(reason =>
            Analytics.LogEvent("GemPurchaseFailed", ("CardID", gemPackName), ("Text", reason))
        );
        button.onClick.SetListener(purchase.OnPurchaseButtonClick);
    }

    void FetchGems()
    {
        Analytics.LogEvent($"GemPurchased_{gemPackName}");
        BackendManager.OpenGemBundle(
            gemPackName,
            (gems, _) =>
            {
                // What is credited is the amount in the backend's answer; gemAmount only feeds the
                // label.
                OfferRewards.FlyGems(Node, gems);
                Player.Diamonds += gems;
                // The |= matters: once ads are off, doesRemoveAds is false, and a plain assignment
                // would switch them on again.
                Player.ads_removed |= doesRemoveAds;
                purchase.Finish();
            }
        );
    }
}
