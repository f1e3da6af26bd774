/*
 * Builds the starter pack's window: the picture, three rows of goods, the time left, the
 * struck-out old price and the buy button. It also creates the purchase and the button that opens
 * this popup. The chest's picture and name are settled here, while the labels for amounts, prices
 * and time are only placed.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class StarterPackPop
{
    /// <summary>
    /// Has no width at first, so nothing is struck out until it is given one.
    /// </summary>
    readonly Image strikeThrough = new Image { Color = Palette.BadInk, TakesHits = false }
        .Sized(0, 5)
        .Rotated(6);

    public StarterPackPop(UnopenedCardsPanel reveal)
        : base(ShowySeconds)
    {
        unopenedCardsPanel = reveal;
        // The purchase and the buy button share priceTextField, so the price that the purchase
        // writes appears on the button.
        purchase = new(this, ProductIds.StarterPack, priceTextField, FetchPack);
        // The popup is not finished yet, but the button's constructor only stores it and takes
        // OpenPanel later, in Init.
        starterPackButton = new(this);
        openButton = Kit.Button(Tone.Gold, new(400, 128), priceTextField);
        // Read once, so the window keeps this chest even if the rules change later.
        var chest = ShopPanel.Rules.starterPackRules.chest_rarity;
        Window(
            Strings.cur["offer_starter"],
            size: new(1320, 780),
            Kit.Ink(Strings.cur["offer_starter_pitch"], 38).At(0, 290),
            Kit.Slate(
                    new(660, 420),
                    Kit.Rays(400, Palette.Gold),
                    Kit.Decoration("menu/packs/offer_starter").Sized(560, 382)
                )
                .At(-285, 36),
            Goods(ChestKinds.Picture(chest, width: 124), Kit.Text(ChestKinds.NameOf(chest), 50)).At(340, 180),
            Goods(Kit.Symbol("Coin", 92), coinAmountTextField).At(340, 36),
            Goods(Kit.Symbol("Ruby", 92), gemAmountTextField).At(340, -108),
            Kit.Ink(Strings.cur["offer_ends_in"], 30).At(-430, -228),
            Kit.Counter(Kit.Symbol("Time", 72), timeLeftTextField, width: 250).At(-420, -284),
            oldPriceTextField.At(60, -262).With(strikeThrough),
            openButton.At(410, -266)
        );
    }

    /// <summary>The scene places it.</summary>
    public StarterPackButton starterPackButton { get; }

    public JuicyButton openButton { get; }
    public Label coinAmountTextField { get; } = Kit.Text(size: 54);
    public Label gemAmountTextField { get; } = Kit.Text(size: 54);
    public Label oldPriceTextField { get; } = Kit.Ink(size: 42);
    public Label priceTextField { get; } = Kit.Text(size: 58, color: Constants.textColorWhite);
    public Label timeLeftTextField { get; } = Kit.Text(size: 38);

    /// <summary>
    /// Picture and amount are both placed from the left edge, at 90 and 176, so the three rows line
    /// up however long their texts are.
    /// </summary>
    static Node Goods(Image picture, Label amount) =>
        Kit.Row(new(550, 132), picture.At(Anchor.Left, 90, 5), amount.Aligned(Anchor.Left).At(Anchor.Left, 176, 4));
}
