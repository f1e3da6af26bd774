namespace Brackenmoor.Engine.Physics;

/// <summary>A circle, box or convex polygon, in world units around a node's pivot. Colliders may share one.</summary>
public sealed class Shape
{
    internal const int MostCorners = 8;

    readonly Vector2[] corners;

    Shape(Vector2[] corners, float radius)
    {
        this.corners = corners;
        Radius = radius;
        Reach = corners.Max(corner => corner.Length()) + radius;
    }

    /// <summary>For a circle, its centre alone.</summary>
    public ReadOnlySpan<Vector2> Corners => corners;

    /// <summary>0 unless it is a circle.</summary>
    public float Radius { get; }

    /// <summary>How far from the pivot it reaches, however it is turned.</summary>
    internal float Reach { get; }

    public static Shape Circle(float radius, Vector2 center = default) => new([center], radius);

    public static Shape Box(Vector2 size, Vector2 center = default) => Box(Rect.Around(center, size));

    /// <summary>Its corners run top left, top right, bottom right, bottom left.</summary>
    public static Shape Box(Rect box) => Polygon(new(box.XMin, box.YMax), box.Max, new(box.XMax, box.YMin), box.Min);

    /// <summary>The corners go round a convex outline, either way.</summary>
    public static Shape Polygon(params ReadOnlySpan<Vector2> corners) =>
        corners.Length is >= 3 and <= MostCorners
            ? new(corners.ToArray(), 0)
            : throw new ArgumentException($"A polygon needs 3 to {MostCorners} corners.", nameof(corners));
}
