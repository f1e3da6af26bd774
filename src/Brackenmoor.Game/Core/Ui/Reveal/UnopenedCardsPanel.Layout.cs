/*
 * Builds the panel's node tree and the card-shaped pictures for coins and gems. The outer shade
 * carries the tap button and holds the rest; the shines, the item and its amount sit under one
 * centre node, so scaling that node pops them together. The root starts hidden, and the reveal
 * code then shows, fills and tweens these parts.
 */
namespace Brackenmoor.Game.Core;

public sealed partial class UnopenedCardsPanel
{
    const float ItemScale = 1.6f;

    readonly Image openCardsPanelBGOuter = Kit.Shade(alpha: 0);
    readonly Image openCardsPanelBGInner = Kit.Decoration("menu/stage/backdrop");
    /// <summary>
    /// A node of its own, because PopIn runs the scale of the centre node from 0 to 1 and would
    /// overwrite an enlargement there.
    /// </summary>
    readonly Node itemPlace = new Node().Scaled(ItemScale);
    readonly Node openCardsPanelCenter;

    public UnopenedCardsPanel()
    {
        // The order matters: ShowBackShine gets a card's rarity as the index, and CoinsShine (4)
        // hits the last entry only while there are four rarities.
        backShines =
        [
            .. Enumerable.Range(0, Constants.cardRarityCount).Select(rarity => Kit.Shine(RarityLook.Of(rarity).Glow)),
            Kit.Shine(Color.Hex(0xffdf70)),
        ];
        openCardsPanelButton = openCardsPanelBGOuter.Node.Attach(new Button());
        openCardsPanelCenter = new Node([.. backShines, itemPlace, newItemAmountTextField.At(0, -372)]).At(0, 90);
        Node.Hidden()
            .Add(
                new Canvas(
                    CanvasOrder.Reveal,
                    // The item is below the button, so that a tap on it counts too.
                    openCardsPanelBGOuter.With(
                        openCardsPanelBGInner,
                        openCardsPanelCenter,
                        totalCardAmountField.At(500, 380),
                        tapToOpenNext.At(Anchor.Bottom, 0, 70)
                    )
                )
            );
    }

    public Button openCardsPanelButton { get; }
    public Label tapToOpenNext { get; } = Kit.Text(size: 42, color: Palette.Cream);
    public Label totalCardAmountField { get; } = Kit.Text(size: 68);
    public Label newItemAmountTextField { get; } = Kit.Text(size: 88);

    /// <summary>One for each rarity, then the coins'.</summary>
    public IReadOnlyList<Node> backShines { get; }

    /// <summary>
    /// Only the backdrop and frame are those of rarity 2; the shine is the coins' own.
    /// </summary>
    static Node CoinCard() => TreasureCard(RarityLook.Of(2), "menu/packs/gold.1", "reveal_coins");

    static Node GemCard() => TreasureCard(RarityLook.Of(3), "menu/packs/gems.2", "reveal_gems");

    static Node TreasureCard(RarityLook look, string picture, string nameKey) =>
        new(
            Kit.Decoration(look.Backdrop),
            Kit.Decoration(picture).Sized(204, 170).At(0, 20),
            Kit.Decoration(look.Frame),
            Kit.Text(Strings.cur[nameKey], 34).At(0, -117)
        );
}
