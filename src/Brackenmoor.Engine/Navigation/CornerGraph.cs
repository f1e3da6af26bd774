namespace Brackenmoor.Engine.Navigation;

/// <summary>The corners that a shortest path can bend around, which of them see each other, and A* over them.</summary>
sealed class CornerGraph
{
    const int Start = -1;

    readonly Region walkable;
    readonly Corner[] corners;
    readonly int[][] neighbours;

    // The search's working memory, kept so that a query allocates nothing.
    readonly PriorityQueue<(int Corner, int From, float Cost), float> open;
    readonly int?[] reachedFrom;

    /// <param name="inset">The walkable area drawn a hair smaller, so that no path grazes an edge.</param>
    public CornerGraph(Region walkable, Region inset)
    {
        this.walkable = walkable;
        corners = [.. inset.Outlines.SelectMany(Corner.AllOf).Where(corner => corner.Juts)];
        var indices = Enumerable.Range(0, corners.Length);
        neighbours = [.. indices.Select(from => indices.Where(to => AreLinked(corners[from], corners[to])).ToArray())];
        reachedFrom = new int?[corners.Length];
        open = new(corners.Length + neighbours.Sum(links => links.Length));
    }

    /// <summary>Fills an empty list with the way between two walkable points that don't see each other.</summary>
    public bool Search(Vector2 start, Vector2 goal, List<Vector2> path)
    {
        Array.Clear(reachedFrom);
        open.Clear();
        for (var i = 0; i < corners.Length; i++)
            if (corners[i].CanBeRoundedFrom(start))
                Offer(i, Start, Vector2.Distance(start, corners[i].Point), goal);

        while (open.TryDequeue(out var step, out _))
        {
            var corner = corners[step.Corner];
            // Sight from the start is dear, so it is tested only for the few corners that come up.
            if (reachedFrom[step.Corner] is not null || (step.From == Start && !Sees(start, corner.Point)))
                continue;
            reachedFrom[step.Corner] = step.From;
            if (Sees(corner.Point, goal))
            {
                path.Add(goal);
                for (var i = step.Corner; i != Start; i = reachedFrom[i] ?? Start)
                    path.Add(corners[i].Point);
                path.Add(start);
                path.Reverse();
                return true;
            }
            foreach (var next in neighbours[step.Corner])
                if (reachedFrom[next] is null)
                    Offer(next, step.Corner, step.Cost + Vector2.Distance(corner.Point, corners[next].Point), goal);
        }
        return false;
    }

    void Offer(int corner, int from, float cost, Vector2 goal) =>
        open.Enqueue((corner, from, cost), cost + Vector2.Distance(corners[corner].Point, goal));

    bool Sees(Vector2 from, Vector2 to) => walkable.Holds(new(from, to));

    bool AreLinked(Corner from, Corner to) =>
        from != to && from.CanBeRoundedFrom(to.Point) && to.CanBeRoundedFrom(from.Point) && Sees(from.Point, to.Point);

    readonly record struct Corner(Vector2 Before, Vector2 Point, Vector2 After)
    {
        /// <summary>World units. Lets a start that lies between the walkable edge and the inset one run along them.</summary>
        const float Slack = 4 * NavigationMap.EdgeMargin;

        /// <summary>It sticks out into the walkable area.</summary>
        public bool Juts => new Segment(Before, Point).Side(After) < 0;

        public static IEnumerable<Corner> AllOf(Vector2[] ring) =>
            ring.Select((point, i) => new Corner(Segment.EdgeOf(ring, i).From, point, ring[(i + 1) % ring.Length]));

        /// <summary>A line from there brushes past it, rather than pointing into the obstacle.</summary>
        public bool CanBeRoundedFrom(Vector2 from) =>
            new Segment(Before, Point).Side(from) < Slack * Vector2.Distance(Before, Point)
            || new Segment(Point, After).Side(from) < Slack * Vector2.Distance(Point, After);
    }
}
