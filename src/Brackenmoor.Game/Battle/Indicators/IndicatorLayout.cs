using Disc = (System.Numerics.Vector2 Center, float Radius);

namespace Brackenmoor.Game.Battle;

/// <summary>
/// Arranges a battle's off-screen arrows along the screen's edge: each as near to its own point as it can stand without
/// covering another arrow or one of the controls and counters that are kept clear, and off the figures that fight in
/// view where there is room near. An arrow keeps its place while it may, carried along with its point, and glides to a
/// new one. It goes on the arrows' parent.
/// </summary>
public sealed class IndicatorLayout : Component
{
    /// <summary>Canvas units between two arrows, and between an arrow and a control or a figure.</summary>
    const float Gap = 14;

    /// <summary>Canvas units by which an arrow is tried further along the edge.</summary>
    const float Step = 12;

    /// <summary>How far along the edge an arrow is looked for room, in steps to either side.</summary>
    const int MostSteps = 40;

    const int MostRows = 3;

    /// <summary>Canvas units per second at which an arrow glides to a new place, while it moves with its point.</summary>
    const float GlideSpeed = 900;

    /// <summary>Canvas units by which a point moves in a frame only when the camera has been put elsewhere at once.</summary>
    const float PointJump = 150;

    /// <summary>Canvas units by which a free place must be nearer to its point before an arrow that stands aside goes there.</summary>
    const float Hysteresis = 2 * Step;

    /// <summary>Canvas units from its point within which an arrow keeps off the figures in view, where there is room.</summary>
    const float FigureReach = 250;

    /// <summary>Canvas units from the edge beyond which no arrow stands, so that a figure further in is in no arrow's way.</summary>
    const float Band = 400;

    /// <summary>Frames between two walks over a figure's parts: its weapon and bars move little in a tenth of a second.</summary>
    const int OverhangFrames = 6;

    /// <summary>Frames between two looks of an arrow that stands aside for a nearer place.</summary>
    const int NearerFrames = 4;

    /// <summary>Places tried in one frame, beyond which the arrows left keep what they had: a screen so full has no room anyway.</summary>
    const int MostTries = 6000;

    readonly List<IndicatorVisual> arrows = [];
    readonly List<Node> keptClear = [];
    readonly List<IndicatorLogicComponent> figures = [];

    /// <summary>The bars of buildings, with their numbers, and what they draw in the world when last looked at.</summary>
    readonly List<(Node Bar, Rect? Drawn)> bars = [];
    readonly List<Rect> clear = [];
    readonly List<Rect> figureAreas = [];
    readonly List<(IndicatorVisual Arrow, Disc Body, Disc Tip)> placed = [];
    int tries;
    long frames;

    /// <summary>Whether the figures' areas are those of the latest layout. While no arrow is shown, nothing needs them.</summary>
    bool figuresFound;

    /// <summary>What it keeps an arrow off, besides the screen's edge: each also keeps it off all before.</summary>
    enum Keeping
    {
        Nothing,
        Controls,
        Arrows,
        Figures,
    }

    /// <summary>Every arrow that it arranges, shown or not, in the order in which they were made.</summary>
    public IReadOnlyList<IndicatorVisual> Arrows => arrows;

    /// <summary>Keeps every arrow off these, while they are shown.</summary>
    public void KeepClear(params ReadOnlySpan<Node> controls) => keptClear.AddRange(controls);

    public void Add(IndicatorVisual arrow) => arrows.Add(arrow);

    public void Remove(IndicatorVisual arrow) => arrows.Remove(arrow);

    /// <summary>Keeps the arrows off a fighting unit and its bar, where there is room, while it is in view.</summary>
    public void AddFigure(IndicatorLogicComponent figure) => figures.Add(figure);

    public void RemoveFigure(IndicatorLogicComponent figure) => figures.Remove(figure);

    /// <summary>Keeps the arrows off a building's bar and its numbers too, where they have room, while it is shown.</summary>
    public void AddBar(Node bar) => bars.Add((bar, null));

    public void RemoveBar(Node bar) => bars.RemoveAll(one => one.Bar == bar);

    protected override void OnLateFrame()
    {
        frames++;
        FindClearAreas();
        // Finding the figures is the layout's dearest part, and there are mostly many of them.
        if (AnyShown())
            FindFigureAreas();
        else
            ForgetFigures();
        placed.Clear();
        tries = 0;
        // The arrows whose places are still free keep them, carried along with their points.
        foreach (var arrow in arrows)
        {
            if (!arrow.Node.Active)
                continue;
            var before = arrow.edgePoint;
            arrow.Step();
            arrow.pointMoved = Vector2.Distance(before, arrow.edgePoint);
            arrow.kept = arrow.slot is { } slot && Room(arrow, slot) >= Needed(arrow, slot);
            if (arrow.kept)
                Take(arrow, arrow.slot!.Value);
        }
        // Those that have lost theirs, to an arrow or a figure, take the nearest room left.
        foreach (var arrow in arrows)
            if (arrow.Node.Active && !arrow.kept)
                Take(arrow, FindRoom(arrow, float.PositiveInfinity)?.Slot ?? arrow.slot ?? default);
        // Those that stand aside come nearer to their points where room has been made. Each looks in one frame of a
        // few, as the search is the layout's dearest part.
        for (var i = 0; i < arrows.Count; i++)
        {
            var arrow = arrows[i];
            if (
                arrow.Node.Active
                && arrow.kept
                && (frames + i) % NearerFrames == 0
                && FindNearer(arrow, arrow.slot!.Value) is { } nearer
            )
                Take(arrow, nearer);
        }
        var glide = GlideSpeed * GameClock.RealDelta;
        foreach (var arrow in arrows)
            if (arrow.Node.Active && arrow.slot is { } slot)
            {
                var place = PlaceOf(arrow, slot);
                arrow.Node.AnchoredPosition =
                    arrow.unsettled || arrow.pointMoved > PointJump
                        ? place
                        : Glide(arrow, place, arrow.pointMoved + glide);
                arrow.unsettled = false;
            }
    }

    /// <summary>Finds a newly shown arrow room among those placed, and keeps it for the arrows after it.</summary>
    public Vector2 Fit(IndicatorVisual arrow)
    {
        if (!figuresFound)
            FindFigureAreas();
        var found = FindRoom(arrow, float.PositiveInfinity);
        arrow.unsettled = found is not { Room: >= Keeping.Arrows };
        var slot = found?.Slot ?? default;
        Take(arrow, slot);
        return PlaceOf(arrow, slot);
    }

    /// <summary>
    /// Moves an arrow toward its place by so many canvas units. Where the straight way would take it over a control, it
    /// goes around on the inside, toward the screen's middle, or waits; from under a control that has just been shown,
    /// it goes at once.
    /// </summary>
    Vector2 Glide(IndicatorVisual arrow, Vector2 place, float way)
    {
        var from = arrow.Node.AnchoredPosition;
        if (OverControls(arrow, from))
            return place;
        var straight = from.MoveTowards(place, way);
        if (!OverControls(arrow, straight))
            return straight;
        var inside = from.MoveTowards(Node.Size / 2, way);
        return OverControls(arrow, inside) ? from : inside;
    }

    bool OverControls(IndicatorVisual arrow, Vector2 place) =>
        Covers(clear, arrow.DiscAt(place), margin: 2) || Covers(clear, arrow.TipAt(place), margin: 2);

    void Take(IndicatorVisual arrow, IndicatorVisual.Slot slot)
    {
        arrow.slot = slot;
        var place = PlaceOf(arrow, slot);
        var entry = (arrow, arrow.DiscAt(place), arrow.TipAt(place));
        for (var i = 0; i < placed.Count; i++)
            if (placed[i].Arrow == arrow)
            {
                placed[i] = entry;
                return;
            }
        placed.Add(entry);
    }

    /// <summary>A place nearer to the arrow's point, by more than a little, that is as free as its own.</summary>
    IndicatorVisual.Slot? FindNearer(IndicatorVisual arrow, IndicatorVisual.Slot slot)
    {
        var within = Distance(arrow, slot) - Hysteresis;
        return within > 0 && FindRoom(arrow, within) is var (nearer, room) && room >= Needed(arrow, slot)
            ? nearer
            : null;
    }

    /// <summary>Near its point, an arrow keeps off the figures in view; further off, it stands there for want of such room.</summary>
    Keeping Needed(IndicatorVisual arrow, IndicatorVisual.Slot slot) =>
        Distance(arrow, slot) < FigureReach ? Keeping.Figures : Keeping.Arrows;

    /// <summary>
    /// The place nearest to the arrow's point, and nearer than <paramref name="within"/>, that is clear of the figures in
    /// view when there is one near; else of the other arrows; else of the controls alone. Places are tried along the edge
    /// to either side and in rows further in, nearest first, until there is no more time in this frame.
    /// </summary>
    (IndicatorVisual.Slot Slot, Keeping Room)? FindRoom(IndicatorVisual arrow, float within)
    {
        var rowDepth = RowDepth(arrow);
        (IndicatorVisual.Slot Slot, Keeping Room)? found = null;
        // How many places of each row have been tried: on the point, then a step to either side, and so on.
        Span<int> tried = stackalloc int[MostRows];
        while (tries < MostTries)
        {
            var (row, nearest) = (-1, within * within);
            for (var r = 0; r < MostRows; r++)
            {
                var distance = Squared(Along(tried[r]), r * rowDepth);
                if (tried[r] <= 2 * MostSteps && distance < nearest)
                    (row, nearest) = (r, distance);
            }
            // Beyond the figures' reach, the nearest place clear of the arrows will do.
            var beyond = nearest >= FigureReach * FigureReach;
            if (row < 0 || beyond && found is { Room: >= Keeping.Arrows })
                break;
            tries++;
            var slot = new IndicatorVisual.Slot(Along(tried[row]++), row);
            var room = Room(arrow, slot);
            if (room == Keeping.Figures || beyond && room == Keeping.Arrows)
                return (slot, room);
            if (room > (found?.Room ?? Keeping.Nothing))
                found = (slot, room);
        }
        return found;

        static float Squared(float along, float inwards) => along * along + inwards * inwards;
    }

    /// <summary>Canvas units along the edge of the place tried so many times before in its row.</summary>
    static float Along(int tried) => (tried + 1) / 2 * Step * (tried % 2 == 1 ? 1 : -1);

    float Distance(IndicatorVisual arrow, IndicatorVisual.Slot slot) =>
        new Vector2(slot.Along, slot.Row * RowDepth(arrow)).Length();

    float RowDepth(IndicatorVisual arrow) => 2 * arrow.DiscAt(default).Radius + Gap;

    Vector2 PlaceOf(IndicatorVisual arrow, IndicatorVisual.Slot slot)
    {
        var onEdge = OnEdge(Around(arrow.edgePoint) + slot.Along);
        return onEdge + Inwards(onEdge) * slot.Row * RowDepth(arrow);
    }

    /// <summary>What a place is clear of: the controls, the other arrows too, the figures in view too; or nothing.</summary>
    Keeping Room(IndicatorVisual arrow, IndicatorVisual.Slot slot)
    {
        var place = PlaceOf(arrow, slot);
        var (body, tip) = (arrow.DiscAt(place), arrow.TipAt(place));
        if (!Rect.Between(new(body.Radius), Node.Size - new Vector2(body.Radius)).Contains(body.Center))
            return Keeping.Nothing;
        if (Covers(clear, body, Gap) || Covers(clear, tip, Gap))
            return Keeping.Nothing;
        foreach (var (other, otherBody, otherTip) in placed)
            if (other != arrow && (Touch(body, otherBody, otherTip) || Touch(tip, otherBody, otherTip)))
                return Keeping.Controls;
        return Covers(figureAreas, body, Gap) || Covers(figureAreas, tip, Gap) ? Keeping.Arrows : Keeping.Figures;
    }

    static bool Touch(Disc disc, Disc body, Disc tip) => Apart(disc, body) < Gap || Apart(disc, tip) < Gap;

    static float Apart(Disc disc, Disc other) =>
        Vector2.Distance(disc.Center, other.Center) - disc.Radius - other.Radius;

    static bool Covers(List<Rect> areas, Disc disc, float margin)
    {
        foreach (var area in areas)
            if (Vector2.Distance(disc.Center, Vector2.Clamp(disc.Center, area.Min, area.Max)) < disc.Radius + margin)
                return true;
        return false;
    }

    void FindClearAreas()
    {
        clear.Clear();
        var origin = Node.WorldRect.Min;
        foreach (var control in keptClear)
            if (control.IsLive)
            {
                var area = Drawn(control, control.WorldRect);
                clear.Add(new(area.Min - origin, area.Size));
            }
    }

    bool AnyShown()
    {
        foreach (var arrow in arrows)
            if (arrow.Node.Active)
                return true;
        return false;
    }

    /// <summary>So that they are found afresh, with what the figures now hold, once an arrow shows again.</summary>
    void ForgetFigures()
    {
        if (!figuresFound)
            return;
        figuresFound = false;
        figureAreas.Clear();
        foreach (var figure in figures)
            figure.Overhang = null;
    }

    /// <summary>What is drawn of the figures in view near the edge, on the canvas.</summary>
    void FindFigureAreas()
    {
        figuresFound = true;
        figureAreas.Clear();
        if (Camera.Main is not { } camera)
            return;
        var screen = Rect.Between(Vector2.Zero, Node.Size);
        var inner = screen.Grown(-Band);
        for (var i = 0; i < figures.Count; i++)
        {
            var figure = figures[i];
            if (figure.FightingArea is not { } stands || Inside(inner, OnCanvas(camera, stands)))
                continue;
            // The walk over a figure's parts is spread over the frames, a few figures in each.
            if (figure.Overhang is null || (frames + i) % OverhangFrames == 0)
            {
                var drawn = Drawn(figure.Node, stands);
                figure.Overhang = (stands.Min - drawn.Min, drawn.Max - stands.Max);
            }
            var (below, above) = figure.Overhang.Value;
            figureAreas.Add(OnCanvas(camera, Rect.Between(stands.Min - below, stands.Max + above)));
        }
        for (var i = 0; i < bars.Count; i++)
        {
            var (bar, drawn) = bars[i];
            if (!bar.IsLive)
                continue;
            // A bar stands still, but its numbers change and go aside: they are looked at in one frame of a few.
            if (drawn is null || (frames + i) % OverhangFrames == 0)
                bars[i] = (bar, drawn = Drawn(bar, Rect.Around(bar.Position, Vector2.Zero)));
            var area = OnCanvas(camera, drawn.Value);
            if (area.Overlaps(screen) && !Inside(inner, area))
                figureAreas.Add(area);
        }
    }

    Rect OnCanvas(Camera camera, Rect world)
    {
        var origin = Node.WorldRect.Min;
        return Rect.Between(camera.WorldToCanvas(world.Min) - origin, camera.WorldToCanvas(world.Max) - origin);
    }

    static bool Inside(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>
    /// Grows an area over what a node and its shown children draw, such as an icon that overhangs its counter, or a
    /// figure's weapon and bars, but not what lies on the ground under it.
    /// </summary>
    static Rect Drawn(Node node, Rect area)
    {
        if (node.Get<Graphic>() is { Layer: >= Layers.Units } graphic)
        {
            var drawn = graphic.Bounds.Transformed(node.WorldMatrix);
            if (drawn.Width > 0 && drawn.Height > 0)
                area = Rect.Between(Vector2.Min(area.Min, drawn.Min), Vector2.Max(area.Max, drawn.Max));
        }
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsLive)
                area = Drawn(node.Children[i], area);
        return area;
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
