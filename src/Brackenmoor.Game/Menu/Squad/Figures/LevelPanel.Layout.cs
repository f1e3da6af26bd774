/*
 * Builds the bar of copies, the level badge and the three stars, and leaves their content to Draw.
 * The bar and the stars are sliders whose widths run from 0 to that of the full fill or star, so
 * Draw can set them as shares.
 */
namespace Brackenmoor.Game.Menu;

public sealed partial class LevelPanel
{
    const float FillMargin = 0.08f;

    static readonly Vector2 BarSize = new(4.7f, 0.96f);

    public LevelPanel()
    {
        // The margin comes off both sides, which leaves 4.54 by 0.8. Half of that width, -2.27, is
        // where the fill's left edge belongs inside the bar.
        var fillSize = BarSize - new Vector2(2 * FillMargin);
        fill = new SpriteView { Size = fillSize }.At(-fillSize.X / 2, 0);
        slider = new(fill) { minWidth = 0, maxWidth = fillSize.X };
        Node.Add(
            new SpriteView(Art.Get("ui/kit/bar")) { Size = BarSize }
                .At(0.5f, 0)
                .With(slider.With(fill), cardAmountTextField.At(0.15f, 0)),
            new Node(new SpriteView(Art.Get("ui/kit/badge.blue")).Scaled(1.35f), levelTextField).At(-2.15f, 0)
        );
        // Subtracting 1 centres the three stars, at -1.1, 0 and 1.1.
        foreach (var (index, star) in stars.Index())
            Node.Add(star.At(1.1f * (index - 1), 1.08f));
        // The weapon of the figure in front reaches over the places behind it, and must not hide their levels.
        BarKit.Raise(Node);
    }

    public SpriteView fill { get; }
    public SpriteSlider slider { get; }
    public Label cardAmountTextField { get; } = Kit.WorldText(size: 37);
    public Label levelTextField { get; } = Kit.WorldText(size: 40);
    public SpriteSlider[] stars { get; } = [Star(), Star(), Star()];

    static Sprite cardAmountBarNormal => Art.Get("menu/squad/fill.blue");
    static Sprite cardAmountBarUpgradeable => Art.Get("menu/squad/fill.green");
    static Sprite cardAmountBarMaxed => Art.Get("menu/squad/fill.gold");

    // The gold is tiled rather than stretched, so that a short length cuts the star off.
    static SpriteSlider Star()
    {
        var sprite = Art.Get("menu/squad/star");
        // The full width is exactly one star, since a wider tiled sprite would begin a second.
        var width = sprite.WorldSize.X;
        var gold = new SpriteView(sprite) { Tiled = true }.At(-width / 2, 0);
        return new SpriteSlider(gold) { minWidth = 0, maxWidth = width }.With(
            new SpriteView(Art.Get("menu/squad/star_empty")).At(-width / 2, 0),
            gold
        );
    }
}
