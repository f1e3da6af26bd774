namespace Brackenmoor.Engine.Ui;

/// <summary>Clips everything at and below its node to the node's rectangle, for drawing and for hits.</summary>
public sealed class Mask : Component
{
    protected internal override bool TakesFrames => false;
}
