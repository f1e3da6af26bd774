using SkiaSharp;

namespace Brackenmoor.Engine.Ui;

/// <summary>How a part-filled image grows.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,

    /// <summary>Around its middle, from the top.</summary>
    Clockwise,
}

/// <summary>
/// A sprite over its node's rectangle: sliced if it has borders, else as large as fits. Without a sprite it is a plain
/// rectangle of its colour. It takes hits unless told otherwise.
/// </summary>
public class Image : Graphic
{
    /// <summary>For a node that exists already, or a plain rectangle.</summary>
    public Image() => TakesHits = true;

    /// <summary>On a node of its own, as large as the sprite.</summary>
    public Image(Sprite sprite)
        : this()
    {
        Sprite = sprite;
        Node.SizeDelta = sprite.Size;
    }

    public Image(string spriteName)
        : this(Art.Get(spriteName)) { }

    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Lets an unsliced sprite lose its proportions to cover the rectangle.</summary>
    public bool Stretches { get; set; }

    /// <summary>Scales a sliced sprite's borders.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share of it that is drawn.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    internal override void Draw(Painter painter)
    {
        if (FillAmount <= 0 || !painter.Begin(this))
            return;
        var area = Node.Rect;
        var sprite = OverrideSprite ?? Sprite;
        if (sprite is { Slice: null } && !Stretches)
            area = Rect.Around(
                area.Center,
                sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y)
            );
        if (FillAmount < 1)
            ClipToFill(painter.Surface, area);

        if (sprite is null)
            painter.Fill(area, Color);
        else if (sprite.Slice is null)
            painter.Stretch(sprite, area);
        else
            painter.Slice(sprite, area, BorderScale);

        if (FillAmount < 1)
            painter.Surface.Restore();
    }

    void ClipToFill(SKCanvas surface, Rect area)
    {
        surface.Save();
        if (FillDirection != FillDirection.Clockwise)
        {
            var share = FillDirection == FillDirection.Rightwards ? new Vector2(FillAmount, 1) : new(1, FillAmount);
            surface.ClipRect(Painter.ToSkia(new(area.Min, area.Size * share)));
            return;
        }
        var circle = Painter.ToSkia(Rect.Around(area.Center, new(area.Size.Length())));
        using var builder = new SKPathBuilder();
        builder.MoveTo(circle.MidX, circle.MidY);
        builder.ArcTo(circle, -90, 360 * FillAmount, forceMoveTo: false);
        using var wedge = builder.Detach();
        surface.ClipPath(wedge, antialias: true);
    }
}
