namespace Brackenmoor.Game.Battle;

/// <summary>
/// Arranges a battle's off-screen arrows along the screen's edge: each as near to its own point as it can stand
/// without covering another arrow or one of the controls and counters that are kept clear. It goes on the arrows' parent.
/// </summary>
public sealed class IndicatorLayout : Component
{
    /// <summary>Canvas units between two arrows, and between an arrow and a control.</summary>
    const float Gap = 14;

    /// <summary>Canvas units by which an arrow is tried further along the edge.</summary>
    const float Step = 12;

    /// <summary>How far along the edge an arrow is looked for room, in steps to either side, before it goes a row further in.</summary>
    const int MostSteps = 40;

    const int MostRows = 3;

    /// <summary>Places tried in one frame, beyond which the arrows left stand on their own points: a screen so full has no room anyway.</summary>
    const int MostTries = 2000;

    readonly List<IndicatorVisual> arrows = [];
    readonly List<Node> keptClear = [];
    readonly List<Rect> clear = [];
    readonly List<(Vector2 Center, float Radius)> placed = [];
    int tries;

    /// <summary>Every arrow that it arranges, shown or not, in the order in which they were made.</summary>
    public IReadOnlyList<IndicatorVisual> Arrows => arrows;

    /// <summary>Keeps every arrow off these, while they are shown.</summary>
    public void KeepClear(params ReadOnlySpan<Node> controls) => keptClear.AddRange(controls);

    public void Add(IndicatorVisual arrow) => arrows.Add(arrow);

    public void Remove(IndicatorVisual arrow) => arrows.Remove(arrow);

    protected override void OnLateFrame()
    {
        FindClearAreas();
        placed.Clear();
        tries = 0;
        foreach (var arrow in arrows)
        {
            if (!arrow.Node.Active)
                continue;
            arrow.Step();
            arrow.Node.AnchoredPosition = Fit(arrow);
        }
    }

    /// <summary>Finds an arrow room among those placed in this frame, and keeps it for the arrows after it.</summary>
    public Vector2 Fit(IndicatorVisual arrow)
    {
        var place = FindRoom(arrow);
        placed.Add(arrow.DiscAt(place));
        return place;
    }

    void FindClearAreas()
    {
        clear.Clear();
        var origin = Node.WorldRect.Min;
        foreach (var control in keptClear)
            if (control.IsLive)
            {
                var area = Bounds(control, control.WorldRect);
                clear.Add(new(area.Min - origin, area.Size));
            }
    }

    /// <summary>Grows an area over a node's shown children, such as an icon that overhangs its counter.</summary>
    static Rect Bounds(Node node, Rect area)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.IsLive)
                continue;
            var rect = child.WorldRect;
            if (rect.Width > 0 && rect.Height > 0)
                area = Rect.Between(Vector2.Min(area.Min, rect.Min), Vector2.Max(area.Max, rect.Max));
            area = Bounds(child, area);
        }
        return area;
    }

    /// <summary>
    /// The free point of the edge nearest to the arrow's own, tried to either side in turn. When the edge is full there,
    /// it stands in a row further in; when there is no room at all, on its own point.
    /// </summary>
    Vector2 FindRoom(IndicatorVisual arrow)
    {
        var around = Around(arrow.edgePoint);
        var rowDepth = 2 * arrow.DiscAt(arrow.edgePoint).Radius + Gap;
        for (var row = 0; row < MostRows; row++)
        for (var steps = 0; steps <= MostSteps; steps++)
        for (var side = 1; side >= (steps == 0 ? 1 : -1); side -= 2)
        {
            if (++tries > MostTries)
                return arrow.edgePoint;
            var onEdge = OnEdge(around + side * steps * Step);
            var place = onEdge + Inwards(onEdge) * row * rowDepth;
            if (HasRoom(arrow.DiscAt(place)))
                return place;
        }
        return arrow.edgePoint;
    }

    bool HasRoom((Vector2 Center, float Radius) disc)
    {
        var (center, radius) = disc;
        if (!Rect.Between(new(radius), Node.Size - new Vector2(radius)).Contains(center))
            return false;
        foreach (var area in clear)
            if (Vector2.Distance(center, Vector2.Clamp(center, area.Min, area.Max)) < radius + Gap)
                return false;
        foreach (var (other, otherRadius) in placed)
            if (Vector2.Distance(center, other) < radius + otherRadius + Gap)
                return false;
        return true;
    }

    // The edge as one line, from the bottom-left corner anticlockwise: bottom, right, top, left.

    float Around(Vector2 point)
    {
        var (width, height) = (Node.Width, Node.Height);
        if (point.Y <= 0)
            return point.X;
        if (point.X >= width)
            return width + point.Y;
        if (point.Y >= height)
            return 2 * width + height - point.X;
        return 2 * (width + height) - point.Y;
    }

    Vector2 Inwards(Vector2 onEdge)
    {
        if (onEdge.Y <= 0)
            return Vector2.UnitY;
        if (onEdge.X >= Node.Width)
            return -Vector2.UnitX;
        return onEdge.Y >= Node.Height ? -Vector2.UnitY : Vector2.UnitX;
    }

    Vector2 OnEdge(float around)
    {
        var (width, height) = (Node.Width, Node.Height);
        var length = 2 * (width + height);
        around = (around % length + length) % length;
        if (around <= width)
            return new(around, 0);
        if (around <= width + height)
            return new(width, around - width);
        if (around <= 2 * width + height)
            return new(2 * width + height - around, height);
        return new(0, length - around);
    }
}
