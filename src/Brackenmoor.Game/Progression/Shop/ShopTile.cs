namespace Brackenmoor.Game.Progression;

/// <summary>One of the shop's goods: a parchment with a title, a picture and a price tag, all of which is its button.</summary>
public abstract class ShopTile : Component
{
    static readonly Vector2 PackSize = new(266, 364);
    static readonly Vector2 ChestSize = new(416, 430);

    readonly Image parchment = new("ui/kit/panel");

    protected ShopTile(Vector2 size)
    {
        button = Kit.Pressable(parchment.Sized(size));
        originalColor = parchment.Color;
        PriceTag = Kit.Decoration(Kit.Toned("button", Tone.Green))
            .Sized(MathF.Min(300, size.X - 36), 80)
            .At(Anchor.Bottom, 0, 56)
            .With(priceTextField.Fill(left: 14, top: 0, right: 14, bottom: 12));
        (PriceTag.ColorMode, PriceTag.Color) = (ColorMode.Card, originalColor);
        Node.Sized(size).Add(button.With(Display.Fill(), PriceTag));
    }

    /// <summary>A pack, pictured by the variant of a <c>menu/packs</c> sprite that is nearest to its size.</summary>
    protected ShopTile(string goods, int size, int pictureCount, Color glow)
        : this(PackSize) =>
        Display.Add(
            Kit.Glow(260, glow).At(0, 14),
            Kit.Decoration($"menu/packs/{goods}.{Math.Min(size, pictureCount - 1)}").Sized(228, 190).At(0, 12),
            titleTextField.Sized(PackSize.X - 36, 50).At(Anchor.Top, 0, -42)
        );

    protected ShopTile(ChestInfoPop chest)
        : this(ChestSize) =>
        Display.Add(
            Kit.Glow(340, ChestKinds.GlowOf(chest.chestRarity)).At(0, 10),
            ChestKinds.Picture(chest.chestRarity, width: 270).At(0, 12),
            Kit.Text(ChestKinds.NameOf(chest.chestRarity), 42).At(Anchor.Top, 0, -44)
        );

    public JuicyButton button { get; }

    public Label titleTextField { get; } = Kit.Text(size: 40);

    public Label priceTextField { get; } = Kit.Text(size: 38, color: Constants.textColorWhite);

    protected Color originalColor { get; }

    protected Image PriceTag { get; }

    /// <summary>Holds what lies between the parchment and the price tag.</summary>
    protected Node Display { get; } = new();

    protected override bool TakesFrames => false;

    /// <summary>Tints the button's picture, and the price tag on it.</summary>
    protected void Tint(Color color) => PriceTag.Color = parchment.Color = button.originalColor = color;

    /// <summary>Shows that it can't be had again today.</summary>
    protected void ShowTaken(string textKey, Color tint)
    {
        (priceTextField.Text, priceTextField.Color) = (Strings.cur[textKey], Color.White.WithAlpha(0.5f));
        Tint(tint);
    }
}
