/*
 * Debug lines are gathered anew on each draw and then painted. The draw walks the scene tree and
 * lets running components add lines in world coordinates, where boxes, paths and ellipses all end
 * up as single lines. Only then are they turned into this graphic's own space and drawn.
 */
namespace Brackenmoor.Engine.Drawing;

/// <summary>A component that has something to show a developer, such as a range or a path.</summary>
public interface IHasGizmos
{
    void DrawGizmos(Gizmos gizmos);
}

/// <summary>The developer's view: while one is in the scene, it draws every component's gizmos over the world.</summary>
public sealed class Gizmos : Graphic
{
    const float Thickness = 0.05f;
    const int TopLayer = 23;

    readonly List<(Vector2 From, Vector2 To, Color Color)> lines = [];

    public Gizmos() => Layer = TopLayer;

    public override Rect Bounds => Camera.Main?.View ?? default;

    /// <summary>
    /// The colour's alpha has no effect, because the painter's brush puts the graphic's opacity in
    /// its place.
    /// </summary>
    public void Line(Vector2 from, Vector2 to, Color color) => lines.Add((from, to, color));

    public void Path(ReadOnlySpan<Vector2> points, Color color)
    {
        for (var i = 1; i < points.Length; i++)
            Line(points[i - 1], points[i], color);
    }

    public void Box(Rect area, Color color) =>
        Path([area.Min, new(area.XMax, area.YMin), area.Max, new(area.XMin, area.YMax), area.Min], color);

    public void Ellipse(Vector2 center, Vector2 radii, Color color, int segments = 100)
    {
        for (var i = 0; i < segments; i++)
            Line(Rim(i), Rim(i + 1), color);

        // Step 0 and the last step are a full turn apart, which closes the ring.
        Vector2 Rim(int step) =>
            center
            + radii * new Vector2(MathF.Cos(step * MathF.Tau / segments), MathF.Sin(step * MathF.Tau / segments));
    }

    internal override void Draw(Painter painter)
    {
        // A line added outside DrawGizmos is lost here before it is drawn.
        lines.Clear();
        foreach (var source in Stage.Current.Scenes.Root.GetAllInChildren<IHasGizmos>())
            if (source is Component { IsRunning: true })
                source.DrawGizmos(this);
        if (painter.Begin(this))
            foreach (var (from, to, color) in lines)
                painter.Line(Node.ToLocal(from), Node.ToLocal(to), Thickness, color);
    }
}
