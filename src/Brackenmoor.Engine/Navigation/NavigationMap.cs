using Clipper2Lib;

namespace Brackenmoor.Engine.Navigation;

/// <summary>Where walkers can go: an outline less its obstacles. Queries answer at once and allocate nothing.</summary>
public sealed class NavigationMap
{
    /// <summary>World units that snapped points and waypoints keep from the edge, so rounding never puts them off it.</summary>
    internal const float EdgeMargin = 0.005f;

    const int Decimals = 4;

    readonly Region walkable;
    readonly Region inset;
    readonly CornerGraph graph;

    /// <param name="outline">Taken as it is. Like the obstacles, it may go round either way.</param>
    /// <param name="obstacles">Polygons, which may overlap each other and the outline.</param>
    /// <param name="clearance">How far the obstacles are inflated: a walker's radius, or a little more.</param>
    public NavigationMap(IEnumerable<Vector2> outline, IEnumerable<IEnumerable<Vector2>> obstacles, float clearance)
    {
        var blocked = Inflate([.. obstacles.Select(CounterClockwise)], clearance);
        var area = Clipper.Difference([CounterClockwise(outline)], blocked, FillRule.NonZero, Decimals);
        walkable = new(area);
        inset = new(Inflate(area, -EdgeMargin));
        graph = new(walkable, inset);
    }

    public bool IsWalkable(Vector2 point) => walkable.Contains(point);

    /// <summary>The nearest point on the edge of the walkable area. It is itself walkable.</summary>
    public Vector2 NearestEdgePoint(Vector2 point) => inset.ClosestEdgePoint(point);

    /// <summary>The point itself if it is walkable, or else the nearest one that is.</summary>
    public Vector2 Snap(Vector2 point) => IsWalkable(point) ? point : NearestEdgePoint(point);

    /// <summary>Whether the straight line between two points is walkable from end to end.</summary>
    public bool HasLineOfSight(Vector2 from, Vector2 to) => IsWalkable(from) && walkable.Holds(new(from, to));

    /// <summary>
    /// Replaces the list's points with the shortest path, from the snapped start to the goal. For a goal that is off the
    /// map or cut off, it leaves the list empty and returns false.
    /// </summary>
    public bool FindPath(Vector2 start, Vector2 goal, List<Vector2> path)
    {
        path.Clear();
        if (!IsWalkable(goal))
            return false;
        start = Snap(start);
        if (!walkable.Holds(new(start, goal)))
            return graph.Search(start, goal, path);
        path.Add(start);
        path.Add(goal);
        return true;
    }

    static PathsD Inflate(PathsD outlines, float distance) =>
        Clipper.InflatePaths(outlines, distance, JoinType.Miter, EndType.Polygon, precision: Decimals);

    static PathD CounterClockwise(IEnumerable<Vector2> corners)
    {
        PathD outline = [.. corners.Select(corner => new PointD(corner.X, corner.Y))];
        if (!Clipper.IsPositive(outline))
            outline.Reverse();
        return outline;
    }
}
