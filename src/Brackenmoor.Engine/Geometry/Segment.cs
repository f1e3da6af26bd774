namespace Brackenmoor.Engine.Geometry;

/// <summary>The straight line between two points, which may be the same.</summary>
readonly record struct Segment(Vector2 From, Vector2 To)
{
    /// <summary>The edge of a closed outline that ends in the given corner.</summary>
    public static Segment EdgeOf(ReadOnlySpan<Vector2> outline, int corner) =>
        new(outline[corner == 0 ? outline.Length - 1 : corner - 1], outline[corner]);

    /// <summary>The point of a closed outline that is nearest to another.</summary>
    public static Vector2 ClosestOnOutline(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var closest = outline[0];
        for (var i = 0; i < outline.Length; i++)
            closest = Nearer(point, closest, EdgeOf(outline, i).ClosestPoint(point));
        return closest;
    }

    /// <summary>Whether a point lies within a closed outline of either winding.</summary>
    public static bool Encloses(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var edge = EdgeOf(outline, i);
            var endsAbove = edge.To.Y > point.Y;
            if (edge.From.Y > point.Y != endsAbove && edge.Side(point) > 0 == endsAbove)
                inside = !inside;
        }
        return inside;
    }

    public static Vector2 Nearer(Vector2 point, Vector2 first, Vector2 second) =>
        Vector2.DistanceSquared(point, second) < Vector2.DistanceSquared(point, first) ? second : first;

    /// <summary>Positive to its left, negative to its right: the distance from its line, times its length.</summary>
    public float Side(Vector2 point) => (To.X - From.X) * (point.Y - From.Y) - (To.Y - From.Y) * (point.X - From.X);

    public bool Crosses(Segment other) =>
        Side(other.From) * Side(other.To) < 0 && other.Side(From) * other.Side(To) < 0;

    public Vector2 ClosestPoint(Vector2 point)
    {
        var along = To - From;
        var squaredLength = along.LengthSquared();
        return squaredLength == 0
            ? From
            : From + along * Maths.Clamp01(Vector2.Dot(point - From, along) / squaredLength);
    }
}
