namespace Brackenmoor.Engine.Drawing;

/// <summary>Square cells in the world, each filled by a sprite. Cell (0, 0) has its bottom left corner on the node.</summary>
/// <param name="cellSize">In world units.</param>
public sealed class TileGrid(float cellSize) : Graphic
{
    public Dictionary<(int X, int Y), Sprite> Cells { get; } = [];

    public override Rect Bounds
    {
        get
        {
            var (min, max) = (Vector2.Zero, Vector2.Zero);
            foreach (var (x, y) in Cells.Keys)
                (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
            return Rect.Between(min * cellSize, max * cellSize);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (!painter.Begin(this, Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit)))
            return;
        var side = cellSize * Sprite.UnitsPerWorldUnit;
        foreach (var ((x, y), sprite) in Cells)
            painter.Stretch(sprite, new(x * side, y * side, side, side));
    }
}
