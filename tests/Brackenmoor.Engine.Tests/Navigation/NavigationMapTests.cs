using Brackenmoor.Engine.Navigation;

namespace Brackenmoor.Engine.Tests.Navigation;

/// <summary>Paths, sight and snapping on small drawn maps and on crowded random ones.</summary>
public sealed class NavigationMapTests
{
    const float Clearance = 0.5f;

    readonly List<Vector2> path = [];

    [Fact]
    public void APathIsStraightInSightAndOtherwiseTakesTheShorterWayRound()
    {
        var map = Map(Rect.Between(new(-1.5f, -5), new(1.5f, 2.5f)));
        Assert.True(map.FindPath(new(-6, 5), new(6, 5), path));
        Assert.Equal([new(-6, 5), new(6, 5)], path);

        Assert.True(map.FindPath(new(-6, 0), new(6, 0), path));
        Assert.Equal([new(-6, 0), new(-2, 3), new(2, 3), new(6, 0)], path, IsNear);
    }

    [Fact]
    public void SightDoesNotSlipThroughOppositeCornersOrStartOffTheMap()
    {
        var map = Map(Rect.Around(Vector2.Zero, new(3, 3)));
        Assert.False(map.HasLineOfSight(new(-5, -5), new(5, 5)));
        Assert.False(map.HasLineOfSight(new(0, 0), new(0, 1)));
        Assert.False(map.HasLineOfSight(new(5, 5), new(50, 5)));
        Assert.True(map.HasLineOfSight(new(-5, 2.1f), new(5, 2.1f)));
    }

    [Fact]
    public void AStartOffTheMapIsSnappedButAGoalOffItOrCutOffHasNoPath()
    {
        // Two overlapping walls reach across both borders.
        var map = Map(Rect.Between(new(0, -20), new(2, 1)), Rect.Between(new(1, -1), new(3, 20)));
        Assert.True(map.FindPath(new(0, -4), new(-8, -4), path));
        Assert.Equal([new(-0.5f, -4), new(-8, -4)], path, IsNear);

        Assert.False(map.FindPath(new(-8, 0), new(8, 0), path));
        Assert.Empty(path);
        Assert.False(map.FindPath(new(-8, 0), new(-30, 0), path));
    }

    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 30)]
    [InlineData(3, 45)]
    public void OnCrowdedMapsPathsAvoidEveryObstacleAndAreAsLongBothWays(int seed, int obstacleCount)
    {
        Dice.Seed(seed);
        // On whole units, so that many edges touch and line up.
        var boxes = Enumerable
            .Range(0, obstacleCount)
            .Select(_ => new Rect(Dice.Range(-22, 22), Dice.Range(-16, 16), Dice.Range(1, 4), Dice.Range(1, 4)))
            .ToArray();
        var map = Map(boxes);
        var detours = 0;
        for (var i = 0; i < 200; i++)
        {
            var start = map.Snap(Vector2.Round(Dice.InsideUnitCircle() * 50) / 2);
            var goal = map.NearestEdgePoint(Dice.InsideUnitCircle() * 25);
            Assert.True(map.IsWalkable(start) && map.IsWalkable(goal));
            var (wayBackExists, wayBack) = (map.FindPath(goal, start, path), Length());
            Assert.Equal(wayBackExists, map.FindPath(start, goal, path));
            Assert.Equal(wayBack, Length(), 0.05f);

            var walked = path.Zip(path.Skip(1))
                .SelectMany(leg => Enumerable.Range(0, 50).Select(n => Vector2.Lerp(leg.First, leg.Second, n / 50f)));
            Assert.DoesNotContain(walked, point => boxes.Any(box => box.Grown(Clearance - 0.001f).Contains(point)));
            detours += path.Count > 2 ? 1 : 0;
        }
        Assert.InRange(detours, 50, 200);
    }

    [Fact]
    public void QueriesAllocateNothing()
    {
        var map = Map(new Rect(-4, -3, 2, 6), new Rect(2, -8, 2, 9));
        map.FindPath(new(-3.5f, 0), new(9, 0), path);
        var before = GC.GetAllocatedBytesForCurrentThread();
        map.FindPath(new(-3.5f, 0), new(9, 0), path);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static NavigationMap Map(params Rect[] obstacles) =>
        new(Corners(Rect.Around(Vector2.Zero, new(42, 30))), obstacles.Select(Corners), Clearance);

    static Vector2[] Corners(Rect box) => [box.Min, new(box.XMin, box.YMax), box.Max, new(box.XMax, box.YMin)];

    static bool IsNear(Vector2 first, Vector2 second) => Vector2.Distance(first, second) < 0.02f;

    float Length() => path.Zip(path.Skip(1), Vector2.Distance).Sum();
}
