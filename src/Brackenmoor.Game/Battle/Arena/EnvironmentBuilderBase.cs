namespace Brackenmoor.Game.Battle;

/// <summary>An arena: its bounds, its floor and its surroundings. Each look adds a border of its own.</summary>
public abstract partial class EnvironmentBuilderBase : Component
{
    const float colliderThickness = 12;
    const float colliderInnerExtraRadius = 0.5f;
    const float cameraExtraEdgeRadius = 4;
    const float cameraHeight = 1.5f;

    /// <summary>Its place among the four boxes that enclose the arena.</summary>
    const int BottomEdge = 1;

    // World units between the village and its wall.
    const int leftExtra = 2;
    const int rightExtra = 2;
    const int topExtra = 2;
    const int bottomExtra = 3;

    public readonly Node bulletTriggersRoot = new();
    public readonly Node collidersRoot = new();
    public readonly Node wallSpritesRoot = new();

    readonly CloudShadows? cloudsRenderer;

    protected EnvironmentBuilderBase(ArenaLook look)
    {
        Look = look;
        floorRenderer = Node.AddChild(new ArenaFloor(look));
        cloudsRenderer = look.HasClouds ? Node.AddChild(new CloudShadows()) : null;
        Node.Add(bulletTriggersRoot, collidersRoot, wallSpritesRoot);
    }

    public ArenaFloor floorRenderer { get; }

    public Rect wallRect { get; private set; }

    /// <summary>What the camera may show.</summary>
    public Rect GridCameraRect { get; private set; }

    public static float CameraHeight => cameraHeight;

    public Vector2[] navOutline2D => Corners(NavRect);

    /// <summary>The navigation outline, less the strip along the bottom that the colliders keep every body out of.</summary>
    public Vector2[] WalkableOutline => Corners(NavRect.Intersection(Enclosed.Grown(-NavMap.Clearance)));

    protected ArenaLook Look { get; }

    protected override bool TakesFrames => false;

    Rect NavRect => wallRect.ExpandEdges(-colliderInnerExtraRadius);

    /// <summary>Between the colliders, whose bottom and right mirror their top and left.</summary>
    Rect Enclosed => Rect.Around(Vector2.Zero, 2 * new Vector2(-wallRect.XMin, wallRect.YMax));

    public virtual void BuildEnvironment(int width, int height)
    {
        ClearAllPreviousWalls();
        wallRect = Rect.Between(
            new(-(width / 2) - leftExtra, -(height / 2) - bottomExtra),
            new(width / 2 + rightExtra, height / 2 + topExtra)
        );
        Enclose(collidersRoot, static box => new Solid(box));
        Enclose(bulletTriggersRoot.At(0, cameraHeight), static box => new Trigger(TriggerLayers.Wall, box));
        // Raised like the others, the bottom one would swallow every arrow of an archer who stands beside it.
        bulletTriggersRoot.Children[BottomEdge].LocalPosition -= new Vector2(0, cameraHeight);

        GridCameraRect = wallRect.ExpandEdges(cameraExtraEdgeRadius).GetMovedRect(new(0, cameraHeight));
        var floorSize = GridCameraRect.Size;
        var belowTopPanel = 0f;
        if (ServiceLocator.Has<BorderedCamera>())
        {
            var camera = ServiceLocator.borderedCamera;
            camera.cameraBordersRect = GridCameraRect;
            floorSize.X = MathF.Max(floorSize.X, camera.mainCam.View.Width);
            belowTopPanel = camera.topPanelHeightInWorld;
        }
        // The camera may rise behind a top panel by its height, and must find ground there too.
        var floor = Rect.Around(new(0, cameraHeight), floorSize);
        floor = floor with { Height = floor.Height + belowTopPanel };
        floorRenderer.Lay(floor, wallRect);
        cloudsRenderer?.Cover(floor);
    }

    protected virtual void ClearAllPreviousWalls()
    {
        wallSpritesRoot.DestroyChildren();
        instantiatedWalls.Clear();
    }

    /// <summary>How many units the border spans around a village of this size.</summary>
    protected static GridPoint Span(int width, int height) =>
        new(width + leftExtra + rightExtra, height + topExtra + bottomExtra);

    /// <summary>Stands a piece of the border on a point.</summary>
    protected T Stand<T>(T piece, Vector2 foot)
        where T : INodeHolder
    {
        piece.Node.Depth = foot.Y;
        wallSpritesRoot.Add(piece.At(foot).Node);
        return piece;
    }

    /// <summary>Lines the four sides with tiles, named as in the look's sheet.</summary>
    protected void StandTiles(GridPoint span, GridPoint tile, string bottom, string top, string left, string right)
    {
        for (var i = 0; i < span.x / tile.x; i++)
        {
            Stand(Look.View(bottom), wallRect.GetBottomLeft() + new Vector2(i * tile.x, 0));
            Stand(Look.View(top), wallRect.GetTopLeft() + new Vector2(i * tile.x, 0));
        }
        for (var i = 1; i <= span.y / tile.y; i++)
        {
            Stand(Look.View(left), wallRect.GetBottomLeft() + new Vector2(0, i * tile.y));
            Stand(Look.View(right), wallRect.GetBottomRight() + new Vector2(0, i * tile.y));
        }
    }

    static Vector2[] Corners(Rect area) =>
        [area.GetTopLeft(), area.GetTopRight(), area.GetBottomRight(), area.GetBottomLeft()];

    /// <summary>Gives the root four boxes: top, bottom, left and right.</summary>
    void Enclose(Node root, Func<Shape, Collider> create)
    {
        var across = new Vector2(wallRect.Width + 2 * colliderThickness, colliderThickness);
        var upright = new Vector2(colliderThickness, wallRect.Height);
        root.DestroyChildren();
        root.Add(
            Edge(Vector2.UnitY, across),
            Edge(-Vector2.UnitY, across),
            Edge(-Vector2.UnitX, upright),
            Edge(Vector2.UnitX, upright)
        );

        Node Edge(Vector2 outwards, Vector2 size) =>
            create(Shape.Box(size, outwards * colliderThickness / 2)).At(outwards * Enclosed.Max);
    }
}
