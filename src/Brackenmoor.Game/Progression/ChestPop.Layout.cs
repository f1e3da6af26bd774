/*
 * Lays out the chest pop-up: the showcase on a slate at the left, the amounts and three odds at
 * the right, the given button below. A subclass brings the title, button and showcase to
 * ChestWindow, and ShowContents writes the numbers into the labels held here.
 */
namespace Brackenmoor.Game.Progression;

public abstract partial class ChestPop
{
    public Label coinAmountTextField { get; } = Kit.Text(size: 46);
    public Label cardAmountTextField { get; } = Kit.Text(size: 46);
    public Label silverChanceTextField { get; } = Kit.Text(size: 40);
    public Label goldChanceTextField { get; } = Kit.Text(size: 40);
    /// <summary>
    /// Takes the chance at rarity index 3 and stands beside the DeckDiamond symbol.
    /// </summary>
    public Label epicChanceTextField { get; } = Kit.Text(size: 40);

    /// <param name="showcase">The chest and what surrounds it, on a slate of their own.</param>
    protected void ChestWindow(string title, Node button, params ReadOnlySpan<Node> showcase) =>
        Window(
            title,
            size: new(1280, 760),
            Kit.Slate(new(480, 470), showcase).At(-355, 65),
            Amount("Coin", "chest_coins", coinAmountTextField).At(245, 246),
            Amount("Cards", "chest_cards", cardAmountTextField).At(245, 128),
            Kit.Ink(Strings.cur["chest_chances"], 32).At(245, 40),
            Chance("DeckSilver", "chest_chance_silver", silverChanceTextField).At(10, -80),
            Chance("DeckGold", "chest_chance_gold", goldChanceTextField).At(245, -80),
            Chance("DeckDiamond", "chest_chance_diamond", epicChanceTextField).At(480, -80),
            button.At(0, -262)
        );

    /// <summary>
    /// The amount is aligned to the right edge, so a longer number grows towards the caption.
    /// </summary>
    static Node Amount(string symbol, string captionKey, Label amount) =>
        Kit.Row(
            size: new(690, 108),
            Kit.Symbol(symbol, 76).At(Anchor.Left, 62, 3),
            Kit.Ink(Strings.cur[captionKey], 40).Aligned(Anchor.Left).At(Anchor.Left, 118, 3),
            amount.Aligned(Anchor.Right).At(Anchor.Right, -34, 3)
        );

    /// <summary>
    /// A tile is 220 wide and ChestWindow sets the three 235 apart (10, 245, 480), which leaves
    /// gaps of 15.
    /// </summary>
    static Node Chance(string symbol, string captionKey, Label chance) =>
        Kit.Inset(
            new(220, 180),
            Kit.Symbol(symbol, 76).At(0, 42),
            Kit.Ink(Strings.cur[captionKey], 26).At(0, -14),
            chance.At(0, -54)
        );
}
