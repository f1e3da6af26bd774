namespace Brackenmoor.Engine.Drawing;

/// <summary>Tells when an area around its node enters and leaves the main camera's view. It starts out of view.</summary>
public sealed class ViewWatcher(Rect area) : Component
{
    public Signal Entered { get; } = new();

    public Signal Left { get; } = new();

    public bool IsInView { get; private set; }

    protected internal override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || IsInView == camera.View.Overlaps(area.Transformed(Node.WorldMatrix)))
            return;
        IsInView = !IsInView;
        (IsInView ? Entered : Left).Raise();
    }
}
