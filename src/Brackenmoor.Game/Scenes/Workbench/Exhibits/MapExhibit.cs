/*
 * Draws the map's two outlines and sends a runner along a path to each click. OnFrame turns a
 * click into a path and has it written into the points of the route line, so the line on screen
 * and the path he walks are one list. The runner calls Steer in each of his frames, and it follows
 * that list from nextWaypoint onwards.
 */
namespace Brackenmoor.Game.Scenes;

/// <summary>Shows the map of a <see cref="CustomMapProvider"/>, and a runner who finds his way over it to each click.</summary>
sealed class MapExhibit : Component
{
    /// <summary>World units within which a waypoint counts as reached.</summary>
    const float Near = 0.15f;

    readonly Camera camera = Bench.NewCamera(halfHeight: 12.5f).At(0, -0.5f);
    readonly LineView route = new()
    {
        Color = Palette.Gold,
        Thickness = 0.16f,
        Layer = Layers.Ground,
    };
    readonly Runner runner;
    int nextWaypoint;

    public MapExhibit()
    {
        runner = new Runner(Steer).At(-7.5f, -7.5f);
        Node.Add(
            Bench.Meadow(camera),
            new CustomMapProvider(),
            Paving(CustomMapProvider.Outline, "stone", order: 1),
            Paving(CustomMapProvider.Obstacle, "ice", order: 3),
            route,
            runner,
            Bench.Controls("Click anywhere. Only the stone can be walked on.")
        );
    }

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || Pointer.IsOverInterface)
            return;
        var map = NavMap.Current;
        map.FindPath(map.Snap(runner.Node.Position), map.Snap(camera.CanvasToWorld(Pointer.Position)), route.Points);
        // The index must restart with the new path, or steering would skip its first points.
        nextWaypoint = 0;
    }

    static Node Paving(IReadOnlyList<Vector2> corners, string arena, int order)
    {
        // The smallest box around the corners, which must not be empty: (-3, 1), (2, 4) and (0,
        // -2) give a box from (-3, -2) to (2, 4). The floor fills this whole box, while the edge
        // follows the corners themselves.
        var area = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var floor = new SpriteView(Art.Get($"arenas/{arena}/floor"))
        {
            Size = area.Size,
            Tiled = true,
            Layer = Layers.Floor,
            Order = order,
        };
        var edge = new LineView { Color = Palette.Outline, Layer = Layers.Ground };
        // The first corner is repeated to close the line, so four corners give five points.
        edge.Points.AddRange([.. corners, corners[0]]);
        return new(floor.At(area.GetTopLeft()), edge);
    }

    Vector2 Steer(Vector2 place)
    {
        // One call may pass several waypoints that lie close together. At 5 units a second, a
        // frame of 1/60 second moves him about 0.08, so he lands within 0.15 of a point instead of
        // leaping over it. With no waypoint left the answer is zero, and he stops.
        while (nextWaypoint < route.Points.Count && Vector2.Distance(place, route.Points[nextWaypoint]) < Near)
            nextWaypoint++;
        return nextWaypoint < route.Points.Count ? (route.Points[nextWaypoint] - place).Normalized() : default;
    }
}
