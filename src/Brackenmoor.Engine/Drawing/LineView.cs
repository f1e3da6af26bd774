/*
 * A polyline is painted segment by segment in the node's space, so fewer than two points draw
 * nothing.
 */
namespace Brackenmoor.Engine.Drawing;

/// <summary>A line through points of its node's space, with round joins.</summary>
public sealed class LineView : Graphic
{
    public List<Vector2> Points { get; } = [];

    public float Thickness { get; set; } = 0.1f;

    public override Rect Bounds
    {
        get
        {
            if (Points.Count == 0)
                return default;
            var (min, max) = (Points[0], Points[0]);
            foreach (var point in Points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            // A stroke reaches half its thickness beyond its points, so growing by the whole
            // leaves a margin for the round caps.
            return Rect.Between(min, max).Grown(Thickness);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (!painter.Begin(this))
            return;
        for (var i = 1; i < Points.Count; i++)
            painter.Line(Points[i - 1], Points[i], Thickness, Color);
    }
}
