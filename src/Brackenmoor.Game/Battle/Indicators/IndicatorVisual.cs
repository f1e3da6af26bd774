namespace Brackenmoor.Game.Battle;

/// <summary>An arrow on the screen's edge that points to a unit out of view, and is smaller the farther that is.</summary>
public sealed partial class IndicatorVisual : Component
{
    // World units from the middle of the view.
    const float distanceMin = 10;
    const float distanceMax = 50;

    const float sizeMin = 0.33f;
    const float sizeMax = 0.75f;

    IAimTarget? target;
    IndicatorLayout? layout;
    float canvasWidth;
    float canvasHeight;

    /// <summary>The point of the canvas's edge nearest to the unit, from the bottom-left corner. The arrow stands there unless its battle's layout moves it aside.</summary>
    public Vector2 edgePoint { get; private set; }

    /// <summary>Where its battle's layout has it stand: none while it is hidden, or before the layout has placed it.</summary>
    internal Slot? slot;

    /// <summary>Whether it kept its slot in this frame.</summary>
    internal bool kept;

    /// <summary>Shown where there was no room for it, so that it goes to its place at once when there is.</summary>
    internal bool unsettled;

    /// <summary>Canvas units by which its point moved in this frame.</summary>
    internal float pointMoved;

    /// <summary>A place from an arrow's point: canvas units along the edge, anticlockwise, and rows further in.</summary>
    internal readonly record struct Slot(float Along, int Row);

    /// <summary>The disc of the arrow standing on a point of the edge, in canvas units.</summary>
    public (Vector2 Center, float Radius) DiscAt(Vector2 place) => PartAt(place, TipDistance, DiscRadius);

    /// <summary>A disc over the point that sticks out of the arrow's disc toward its unit, in canvas units.</summary>
    public (Vector2 Center, float Radius) TipAt(Vector2 place) => PartAt(place, TipDistance - TipMiddle, TipRadius);

    /// <param name="back">Art units from the place back to the middle of the part.</param>
    /// <param name="radius">In art units.</param>
    (Vector2 Center, float Radius) PartAt(Vector2 place, float back, float radius)
    {
        var size = indicator.Scale.X * ArtScale;
        var angle = float.DegreesToRadians(indicator.Rotation);
        var inwards = -new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        return (place + inwards * back * size, radius * size);
    }

    public IndicatorVisual Init(IAimTarget target, Signal<bool> visibilityChange, Node canvas, bool isVisible)
    {
        (this.target, canvasWidth, canvasHeight) = (target, canvas.Width, canvas.Height);
        layout = Node.Parent?.Get<IndicatorLayout>();
        layout?.Add(this);
        visibilityChange.Add(this, OnTargetVisibilityChanged);
        OnTargetVisibilityChanged(isVisible);
        return this;
    }

    public void OnTargetVisibilityChanged(bool isTargetVisible)
    {
        Node.Active = !isTargetVisible;
        slot = null;
        if (isTargetVisible)
            return;
        Step();
        // Shown after its layout's turn in this frame, it takes what room is left.
        Node.AnchoredPosition = layout?.Fit(this) ?? edgePoint;
    }

    /// <summary>Places, turns and sizes the arrow. A battle's layout calls it for the arrows that it arranges.</summary>
    public void Step()
    {
        if (target is null || Camera.Main is not { } camera)
            return;
        var point = target.prolectileTargetPos;
        var inViewport = camera.WorldToViewport(point);
        var onEdge = Vector2.Clamp(inViewport, Vector2.Zero, Vector2.One);
        if (onEdge != inViewport)
            edgePoint = onEdge * new Vector2(canvasWidth, canvasHeight);

        var toTarget = point - camera.View.Center;
        var angle = toTarget.Angle();
        (indicator.Rotation, lightPivot.Rotation) = (angle, -angle);
        fill.Scale = new(1, angle is > 90 and < 180 ? -1 : 1);
        indicator.Scale = new(
            float.Lerp(sizeMax, sizeMin, Maths.InverseLerp(distanceMin, distanceMax, toTarget.Length()))
        );
        if (layout is null)
            Node.AnchoredPosition = edgePoint;
    }

    protected override void OnLateFrame()
    {
        if (layout is null)
            Step();
    }

    protected override void OnDestroy() => layout?.Remove(this);
}
