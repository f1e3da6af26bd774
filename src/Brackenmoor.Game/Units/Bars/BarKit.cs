namespace Brackenmoor.Game.Units;

/// <summary>The pieces of the bars over units and buildings. Sizes are those of the fill, in world units.</summary>
public static class BarKit
{
    public const float UsualHeight = 0.2f;

    /// <summary>How far a frame reaches beyond its fill.</summary>
    public const float FrameMargin = 0.06f;

    const float BossFrameMargin = 0.12f;
    const float NumberSize = 23;

    /// <summary>Makes a node draw as one bar, over every unit. Its children draw in their order.</summary>
    public static void Raise(Node bar) => bar.Attach(new SortGroup { Layer = Layers.Bars });

    /// <summary>A whole bar with one full fill, centred on its node, as for an ability or a countdown.</summary>
    /// <param name="variant">The fill's colour: hero, enemy, shield, trail, coins, timer, ability or white.</param>
    public static SpriteSlider Framed(string variant, float width, float height = UsualHeight)
    {
        var fill = FillView(variant, width, height).At(-width / 2, 0);
        var slider = Slider(fill, width).With(Frame(width, height), fill);
        Raise(slider);
        return slider;
    }

    /// <summary>A full fill, placed to lie in a <see cref="Frame"/> of the same size.</summary>
    public static SpriteSlider Fill(string variant, float width, float height = UsualHeight)
    {
        var fill = FillView(variant, width, height);
        return Slider(fill, width).With(fill).At(-width / 2, 0);
    }

    public static SpriteView Frame(float width, float height = UsualHeight) =>
        Frame("frame", new(width, height), FrameMargin);

    public static SpriteView BossFrame(float width, float height) =>
        Frame("bossFrame", new(width, height), BossFrameMargin);

    /// <summary>The number that stands on a bar.</summary>
    public static Label Number(float barHeight = UsualHeight) =>
        Kit.WorldText(size: NumberSize + 20 * (barHeight - UsualHeight), isStamped: true).At(0, barHeight / 2 + 0.24f);

    static SpriteSlider Slider(SpriteView fill, float width) =>
        new(fill)
        {
            minWidth = 0,
            maxWidth = width,
            value = 1,
        };

    static SpriteView FillView(string variant, float width, float height) =>
        new(Art.Get($"battle/bars/fill.{variant}")) { Size = new(width, height) };

    static SpriteView Frame(string name, Vector2 size, float margin) =>
        new SpriteView(Art.Get($"battle/bars/{name}")) { Size = size + new Vector2(2 * margin) }.At(
            -size.X / 2 - margin,
            0
        );
}
