namespace Brackenmoor.Game.Core;

/// <summary>Corners and outlines of shapes, and the fitting of one rectangle to another.</summary>
public static class ShapeExtensions
{
    /// <summary>In the world. A box's run counter-clockwise from its top right; a polygon's as they were given.</summary>
    public static Vector2[] GetCorners(this Collider collider)
    {
        var corners = collider.WorldCorners();
        var isBox =
            collider.Shape.Corners is [var topLeft, var max, var bottomRight, var min]
            && topLeft == new Vector2(min.X, max.Y)
            && bottomRight == new Vector2(max.X, min.Y);
        return isBox ? [corners[1], corners[0], corners[3], corners[2]] : corners;
    }

    /// <summary>The outline around the centre (h, k), turned by theta degrees. Its last point repeats the first.</summary>
    public static Vector3[] CreateEllipse(float a, float b, float h, float k, float theta, int resolution)
    {
        var points = new Vector3[resolution + 1];
        for (var i = 0; i <= resolution; i++)
        {
            var upright = Vector2Extensions.RadianToVector2(MathF.Tau * i / resolution) * new Vector2(a, b);
            points[i] = new(upright.Rotate(theta) + new Vector2(h, k), 0);
        }
        return points;
    }

    /// <summary>Moves it as little as possible so that it covers the inner one.</summary>
    public static Rect PutARectInThisRect(this Rect outer, Rect inner) =>
        outer with
        {
            X = MathF.Max(MathF.Min(outer.X, inner.X), inner.XMax - outer.Width),
            Y = MathF.Max(MathF.Min(outer.Y, inner.Y), inner.YMax - outer.Height),
        };

    /// <summary>Moves it into the outer one. Too wide, it is centred; too tall, their tops meet.</summary>
    public static Rect PutThisRectInARect(this Rect inner, Rect outer) =>
        inner with
        {
            X =
                inner.Width > outer.Width
                    ? outer.Center.X - inner.Width / 2
                    : MathF.Min(MathF.Max(outer.X, inner.X), outer.XMax - inner.Width),
            Y = MathF.Min(MathF.Max(outer.Y, inner.Y), outer.YMax - inner.Height),
        };

    public static Vector2 GetBottomLeft(this Rect rect) => rect.Min;

    public static Vector2 GetTopRight(this Rect rect) => rect.Max;

    public static Vector2 GetTopLeft(this Rect rect) => new(rect.XMin, rect.YMax);

    public static Vector2 GetBottomRight(this Rect rect) => new(rect.XMax, rect.YMin);

    public static Rect ExpandEdges(this Rect rect, float edgeSize) => rect.Grown(edgeSize);

    public static Rect GetMovedRect(this Rect rect, Vector2 offset) => new(rect.Min + offset, rect.Size);
}
