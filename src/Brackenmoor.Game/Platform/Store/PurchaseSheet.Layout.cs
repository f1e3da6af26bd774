/*
 * Lays out the purchase sheet and holds its two buttons, which OnCreate wires to the answers. The
 * constructor calls Compose once and keeps the slate as panel, which the rest of the class
 * animates. The buttons come from property initializers, so they exist before Compose places them.
 */
namespace Brackenmoor.Game.Platform;

public sealed partial class PurchaseSheet
{
    readonly Node panel;

    public JuicyButton BuyButton { get; } = Kit.Button(Tone.Green, new(330, 112), Strings.cur["store_buy"]);
    public JuicyButton CancelButton { get; } = Kit.Button(Tone.Red, new(330, 112), Strings.cur["cancel"]);

    Node Compose(StoreProduct product)
    {
        var slate = Kit.Slate(
            size: new(900, 560),
            Kit.Ribbon(Strings.cur["store_title"], width: 620, Tone.Blue),
            Kit.Well(
                    size: new(790, 170),
                    Kit.Icon("gift", 120).At(Anchor.Left, 90, 0),
                    Kit.Text(product.Title, 44).Aligned(Anchor.Left).Sized(390, 70).Pin(Anchor.Left, 170, 0),
                    Kit.Text(product.PriceText, 54, Palette.Gold)
                        .Aligned(Anchor.Right)
                        .Sized(190, 70)
                        .Pin(Anchor.Right, -30, 0)
                )
                .At(0, 125),
            Kit.Text(Strings.cur["store_no_charge"], 32, Palette.Cream).Wrapped().Sized(790, 96).At(0, -30),
            CancelButton.Pin(Anchor.Bottom, -190, 56),
            BuyButton.Pin(Anchor.Bottom, 190, 56)
        );
        Node.Add(Kit.Shade(alpha: 0.6f), slate);
        // Only the slate is returned, so the shade doesn't pop with it but stays until the node is
        // destroyed.
        return slate;
    }
}
