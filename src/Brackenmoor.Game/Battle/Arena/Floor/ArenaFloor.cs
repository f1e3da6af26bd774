namespace Brackenmoor.Game.Battle;

/// <summary>The ground of an arena, with all that grows and lies on it within the walls and beyond them.</summary>
public sealed partial class ArenaFloor(ArenaLook look) : Component
{
    /// <summary>Each kind of decal, back to front, with the square units that one has to itself.</summary>
    static readonly (string Name, float Area, int MostInClump)[] Decals =
    [
        ("crack", 70, 1),
        ("feature", 190, 1),
        ("pebble", 40, 1),
        ("tuft", 20, 3),
        ("flower", 42, 3),
    ];

    const float AreaPerPatch = 55;
    const float ClumpRadius = 0.9f;

    readonly List<Node> decals = [];

    /// <summary>The drawing order within the floor's layer.</summary>
    enum Coat
    {
        Floor,
        Patch,
        Outside,
        PathEdge,
        Path,
        Decal,
    }

    /// <summary>What the floor proper covers.</summary>
    public Rect Area { get; private set; }

    protected override bool TakesFrames => false;

    public void Lay(Rect area, Rect walls)
    {
        Area = area;
        Node.DestroyChildren();
        decals.Clear();
        // The floor and the outside meet under the walls, so that no pixel is filled twice.
        Tile("floor", walls.Grown(0.1f), Coat.Floor);
        foreach (var point in Scatter.Over(walls.Grown(-1.5f), AreaPerPatch))
            Paint(look.Any("patch"), point, Coat.Patch);
        foreach (var (name, areaEach, mostInClump) in Decals)
        foreach (var point in Scatter.Over(walls.Grown(-1.8f), areaEach))
        {
            var sprite = look.Any(name);
            for (var left = Dice.Range(0, mostInClump); left >= 0; left--)
                decals.Add(Paint(sprite, point + Dice.InsideUnitCircle() * ClumpRadius, Coat.Decal));
        }
        LaySurroundings(walls);
    }

    void Tile(string name, Rect area, Coat coat) =>
        Node.Add(
            new SpriteView(look[name])
            {
                Tiled = true,
                Size = area.Size,
                Layer = Layers.Floor,
                Order = (int)coat,
            }.At(area.GetTopLeft())
        );

    Node Paint(Sprite sprite, Vector2 point, Coat coat) =>
        Node.AddChild(
            new SpriteView(sprite)
            {
                Layer = Layers.Floor,
                Order = (int)coat,
                FlipX = Dice.Value < 0.5f,
            }.At(point)
        );
}
