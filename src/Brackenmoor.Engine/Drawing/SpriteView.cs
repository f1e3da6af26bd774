namespace Brackenmoor.Engine.Drawing;

/// <summary>A sprite in the world, with its pivot on its node.</summary>
public class SpriteView(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>World units. A sprite with slice borders keeps them; without a size it has its own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Repeats the sprite over <see cref="Size"/> instead of stretching it.</summary>
    public bool Tiled { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override Rect Bounds => FlipX || FlipY ? Area.Transformed(Matrix3x2.CreateScale(Flip)) : Area;

    Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    Rect Area
    {
        get
        {
            if (Sprite is null)
                return default;
            var size = Size ?? Sprite.WorldSize;
            return new(-Sprite.Pivot * size, size);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite is null || !painter.Begin(this, Matrix3x2.CreateScale(Flip / Sprite.UnitsPerWorldUnit)))
            return;
        var area = Area;
        area = new(area.Min * Sprite.UnitsPerWorldUnit, area.Size * Sprite.UnitsPerWorldUnit);
        if (Tiled)
            painter.Tile(Sprite, area, Sprite.Size);
        else if (Size is not null && Sprite.Slice is not null)
            painter.Slice(Sprite, area, borderScale: 1);
        else
            painter.Stretch(Sprite, area);
    }
}
