/*
 * Keeps only the lowest corner and the size, and works out the far edges, the centre and all tests
 * from them on demand. Sizes are stored as given, so callers supply the corners in order.
 */
namespace Brackenmoor.Engine.Geometry;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float XMin => X;
    public float YMin => Y;
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// All four edges count as inside, so a rectangle of zero size still contains its own corner.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    /// <summary>
    /// Touching counts, which lets the flat bounds of a level or upright line still meet a ring in
    /// Region.Holds.
    /// </summary>
    public bool Overlaps(Rect other) => other.XMax >= X && other.X <= XMax && other.YMax >= Y && other.Y <= YMax;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>
    /// Rectangles that lie apart give a negative size: spans 0 to 1 and 3 to 4 yield X 3 and Width
    /// -2, which contains no point.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright bounds of this rectangle once it is moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix) =>
        Around(
            Vector2.Transform(Center, matrix),
            new(
                MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height),
                MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height)
            )
        );
}
