namespace Brackenmoor.Game.Core;

/// <summary>Makes its node as large as a canvas.</summary>
public sealed class CanvasAutoResizer(Node targetCanvas) : Component
{
    protected override void OnStart() => Node.SizeDelta = targetCanvas.SizeDelta;
}
