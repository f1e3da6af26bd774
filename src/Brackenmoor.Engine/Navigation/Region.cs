using Clipper2Lib;

namespace Brackenmoor.Engine.Navigation;

/// <summary>An area bounded by rings that don't cross. The area lies to the left of every edge.</summary>
sealed class Region(PathsD outlines)
{
    /// <summary>Of <see cref="Segment.Side"/>: a point on an edge counts as inside, whichever way it was rounded.</summary>
    const float Tolerance = 1e-4f;

    readonly Ring[] rings = [.. outlines.Select(Ring.From)];

    public IEnumerable<Vector2[]> Outlines => rings.Select(ring => ring.Corners);

    public bool Contains(Vector2 point)
    {
        var inside = false;
        foreach (var ring in rings)
            inside ^= ring.Bounds.Contains(point) && Segment.Encloses(ring.Corners, point);
        return inside;
    }

    /// <summary>An empty region gives the point itself.</summary>
    public Vector2 ClosestEdgePoint(Vector2 point)
    {
        var closest = rings.Length == 0 ? point : rings[0].Corners[0];
        foreach (var ring in rings)
            if (ring.Bounds.Grown(Vector2.Distance(point, closest)).Contains(point))
                closest = Segment.Nearer(point, closest, Segment.ClosestOnOutline(ring.Corners, point));
        return closest;
    }

    /// <summary>Whether a line that starts inside stays inside.</summary>
    public bool Holds(Segment line)
    {
        var (min, max) = (Vector2.Min(line.From, line.To), Vector2.Max(line.From, line.To));
        var bounds = Rect.Between(min, max);
        foreach (var ring in rings)
        {
            if (!bounds.Overlaps(ring.Bounds))
                continue;
            for (var i = 0; i < ring.Corners.Length; i++)
            {
                var edge = Segment.EdgeOf(ring.Corners, i);
                var leavesItsSide = edge.Side(line.From) >= -Tolerance && edge.Side(line.To) < -Tolerance;
                if (leavesItsSide && line.Side(edge.From) * line.Side(edge.To) <= 0)
                    return false;
            }
        }
        return true;
    }

    readonly record struct Ring(Vector2[] Corners, Rect Bounds)
    {
        public static Ring From(PathD outline)
        {
            Vector2[] corners = [.. outline.Select(point => new Vector2((float)point.x, (float)point.y))];
            return new(corners, Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
        }
    }
}
