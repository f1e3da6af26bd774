namespace Brackenmoor.Engine.Physics;

/// <summary>A shape at a pose in the world, and the geometry of touching.</summary>
readonly record struct PlacedShape(Shape Shape, Matrix3x2 Pose)
{
    /// <summary>World units. A sweep advances by at least this, which bounds the cost of a near miss.</summary>
    const float ShortestAdvance = 0.02f;

    /// <summary>Writes its corners to the start of the buffer, and returns that part.</summary>
    public Span<Vector2> Corners(Span<Vector2> buffer)
    {
        var local = Shape.Corners;
        for (var i = 0; i < local.Length; i++)
            buffer[i] = Vector2.Transform(local[i], Pose);
        return buffer[..local.Length];
    }

    /// <summary>A point inside is its own closest point.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        var corners = Corners(stackalloc Vector2[Shape.MostCorners]);
        return Segment.Encloses(corners, point)
            ? point
            : Segment.ClosestOnOutline(corners, point).MoveTowards(point, Shape.Radius);
    }

    /// <summary>The distance between two shapes; 0 or less when they touch.</summary>
    public float GapTo(PlacedShape other) =>
        GapTo(other.Corners(stackalloc Vector2[Shape.MostCorners]), other.Shape.Radius);

    /// <summary>The share of the travel that brought it here at which it first touched the other, if it did.</summary>
    public float? FirstTouch(PlacedShape other, Vector2 travel)
    {
        var distance = travel.Length();
        var share = distance == 0 ? 1f : 0f;
        // The other stays put, so its corners are worked out once.
        var theirs = other.Corners(stackalloc Vector2[Shape.MostCorners]);
        while (true)
        {
            var earlier = this with { Pose = Pose * Matrix3x2.CreateTranslation(travel * (share - 1)) };
            var gap = earlier.GapTo(theirs, other.Shape.Radius);
            if (gap <= 0)
                return share;
            if (share >= 1 || !float.IsFinite(gap))
                return null;
            // Nothing is nearer than the gap, so advancing by it skips nothing.
            share = MathF.Min(1, share + MathF.Max(gap, ShortestAdvance) / distance);
        }
    }

    float GapTo(ReadOnlySpan<Vector2> theirs, float theirRadius)
    {
        var mine = Corners(stackalloc Vector2[Shape.MostCorners]);
        return OutlinesCross(mine, theirs)
            ? 0
            : MathF.Min(NearestCorner(mine, theirs), NearestCorner(theirs, mine)) - Shape.Radius - theirRadius;
    }

    static bool OutlinesCross(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
    {
        for (var i = 0; i < first.Length; i++)
        for (var j = 0; j < second.Length; j++)
            if (Segment.EdgeOf(first, i).Crosses(Segment.EdgeOf(second, j)))
                return true;
        return false;
    }

    static float NearestCorner(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> outline)
    {
        var nearest = float.MaxValue;
        foreach (var corner in corners)
        {
            if (Segment.Encloses(outline, corner))
                return 0;
            nearest = MathF.Min(nearest, Vector2.Distance(corner, Segment.ClosestOnOutline(outline, corner)));
        }
        return nearest;
    }
}
