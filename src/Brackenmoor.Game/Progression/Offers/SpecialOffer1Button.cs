/*
 * Sells coins, gems and freedom from ads together, as a banner that can be bought once. The labels
 * show the amounts from the rules, while FetchGoods credits those that the backend returns.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>The bundle of coins and gems that also switches ads off.</summary>
public sealed class SpecialOffer1Button : OneTimeOffer
{
    const float LineWidth = 290;

    public SpecialOffer1Button(HorizontalSorter parent)
        : base(ProductIds.Bundle1, parent, "offer_bundle", Tone.Purple) =>
        Goods.Add(
            Kit.Counter(Kit.Symbol("Coin"), coinAmountTextField, LineWidth).At(12, 62),
            Kit.Counter(Kit.Symbol("Ruby"), gemAmountTextField, LineWidth).At(12, -2),
            Kit.Counter(Kit.Icon("no_ads", 64), Kit.Text(Strings.cur["shop_no_ads"]), LineWidth).At(12, -66)
        );

    public Label coinAmountTextField { get; } = Kit.Text();
    public Label gemAmountTextField { get; } = Kit.Text();

    /// <summary>
    /// Read when the banner is created; the flag set in FetchGoods keeps it hidden from then on.
    /// </summary>
    protected override bool IsOnSale => Rules.is_enabled && !Player.bundle_1_purchased;

    static Bundle1Rules Rules => ShopPanel.Rules.bundle1Rules;

    protected override void ShowGoods()
    {
        coinAmountTextField.Text = $"+{Rules.coin_amount.ToStringWithCommas()}";
        gemAmountTextField.Text = $"+{Rules.gem_amount.ToStringWithCommas()}";
    }

    protected override void FetchGoods() =>
        BackendManager.OpenBundle1(
            (bundle, _) =>
            {
                Purchase.Finish();
                Player.bundle_1_purchased = true;
                // The icons fly before the balances grow, so that the top bar doesn't count the
                // goods twice.
                OfferRewards.FlyCoins(coinAmountTextField, bundle.new_coins);
                OfferRewards.FlyGems(gemAmountTextField, bundle.new_gems);
                Player.Coins += bundle.new_coins;
                Player.Diamonds += bundle.new_gems;
                Player.ads_removed = true;
                // Comes last, as the icons take their starting points from labels inside the
                // banner.
                Hide();
            }
        );
}
