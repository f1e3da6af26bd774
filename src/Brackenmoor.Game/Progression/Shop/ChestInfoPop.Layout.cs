namespace Brackenmoor.Game.Progression;

public sealed partial class ChestInfoPop
{
    readonly Node openButtonHolder;

    public ChestInfoPop(int chestRarity, UnopenedCardsPanel reveal)
        : base(ShowySeconds)
    {
        (this.chestRarity, unopenedCardsPanel) = (chestRarity, reveal);
        openButton = Kit.ButtonWith(
            Tone.Gold,
            size: new(440, 128),
            Kit.Text(Strings.cur["chest_open"], 52).At(-100, 0),
            Kit.Decoration("ui/kit/pill").Sized(190, 66).At(95, 0).With(costTextField.Fill(margin: 8))
        );
        openButtonHolder = new(openButton);
        Window(
            ChestKinds.NameOf(chestRarity),
            size: new(1280, 760),
            Kit.Slate(
                    new(480, 470),
                    Kit.Rays(440, ChestKinds.GlowOf(chestRarity)),
                    ChestKinds.Picture(chestRarity, width: 370).At(0, 14)
                )
                .At(-355, 65),
            Amount("Coin", "chest_coins", coinAmountTextField).At(245, 246),
            Amount("Cards", "chest_cards", cardAmountTextField).At(245, 128),
            Kit.Ink(Strings.cur["chest_chances"], 32).At(245, 40),
            Chance("DeckSilver", "chest_chance_silver", silverChanceTextField).At(10, -80),
            Chance("DeckGold", "chest_chance_gold", goldChanceTextField).At(245, -80),
            Chance("DeckDiamond", "chest_chance_diamond", epicChanceTextField).At(480, -80),
            openButtonHolder.At(0, -262)
        );
    }

    public JuicyButton openButton { get; }
    public Label costTextField { get; } = Kit.Text(size: 42);
    public Label coinAmountTextField { get; } = Kit.Text(size: 46);
    public Label cardAmountTextField { get; } = Kit.Text(size: 46);
    public Label silverChanceTextField { get; } = Kit.Text(size: 40);
    public Label goldChanceTextField { get; } = Kit.Text(size: 40);
    public Label epicChanceTextField { get; } = Kit.Text(size: 40);

    static Node Amount(string symbol, string captionKey, Label amount) =>
        Kit.Row(
            size: new(690, 108),
            Kit.Symbol(symbol, 76).At(Anchor.Left, 62, 3),
            Kit.Ink(Strings.cur[captionKey], 40).Aligned(Anchor.Left).At(Anchor.Left, 118, 3),
            amount.Aligned(Anchor.Right).At(Anchor.Right, -34, 3)
        );

    static Node Chance(string symbol, string captionKey, Label chance) =>
        Kit.Inset(
            new(220, 180),
            Kit.Symbol(symbol, 76).At(0, 42),
            Kit.Ink(Strings.cur[captionKey], 26).At(0, -14),
            chance.At(0, -54)
        );

    Tween Throb() => openButtonHolder.TweenScale(to: 1.06f, seconds: 0.6f).Ease(Ease.InOutQuad).Yoyo();
}
