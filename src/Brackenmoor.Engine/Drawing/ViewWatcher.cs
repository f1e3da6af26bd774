namespace Brackenmoor.Engine.Drawing;

/// <summary>Tells when an area around its node enters and leaves the main camera's view.</summary>
public sealed class ViewWatcher(Rect area) : Component
{
    public Signal Entered { get; } = new();

    public Signal Left { get; } = new();

    /// <summary>False until its first frame, unless its owner knows better.</summary>
    public bool IsInView { get; set; }

    protected internal override bool TakesOnlyLateFrames => true;

    protected internal override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || IsInView == camera.View.Overlaps(area.Transformed(Node.WorldMatrix)))
            return;
        IsInView = !IsInView;
        (IsInView ? Entered : Left).Raise();
    }
}
