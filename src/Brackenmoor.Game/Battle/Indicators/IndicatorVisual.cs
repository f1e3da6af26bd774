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
    float canvasWidth;
    float canvasHeight;

    public IndicatorVisual Init(IAimTarget target, Signal<bool> visibilityChange, Node canvas, bool isVisible)
    {
        (this.target, canvasWidth, canvasHeight) = (target, canvas.Width, canvas.Height);
        visibilityChange.Add(this, OnTargetVisibilityChanged);
        OnTargetVisibilityChanged(isVisible);
        return this;
    }

    public void OnTargetVisibilityChanged(bool isTargetVisible)
    {
        Node.Active = !isTargetVisible;
        if (!isTargetVisible)
            Step();
    }

    protected override void OnLateFrame() => Step();

    void Step()
    {
        if (target is null || Camera.Main is not { } camera)
            return;
        var point = target.prolectileTargetPos;
        var inViewport = camera.WorldToViewport(point);
        var onEdge = Vector2.Clamp(inViewport, Vector2.Zero, Vector2.One);
        if (onEdge != inViewport)
            Node.AnchoredPosition = onEdge * new Vector2(canvasWidth, canvasHeight);

        var toTarget = point - camera.View.Center;
        var angle = toTarget.Angle();
        (indicator.Rotation, lightPivot.Rotation) = (angle, -angle);
        fill.Scale = new(1, angle is > 90 and < 180 ? -1 : 1);
        indicator.Scale = new(
            float.Lerp(sizeMax, sizeMin, Maths.InverseLerp(distanceMin, distanceMax, toTarget.Length()))
        );
    }
}
