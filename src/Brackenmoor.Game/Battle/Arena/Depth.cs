namespace Brackenmoor.Game.Battle;

/// <summary>Keeps its node's depth at its height in the world, so that what stands lower is drawn in front.</summary>
public sealed class Depth(float offset = 0) : Component
{
    public float offset = offset;

    /// <summary>For what never moves: the depth is set once, on creation.</summary>
    public bool IsStatic { get; init; }

    protected override void OnCreate()
    {
        OnLateFrame();
        Enabled = !IsStatic;
    }

    protected override bool TakesOnlyLateFrames => true;

    protected override void OnLateFrame() => Node.Depth = Node.Position.Y + offset - (Node.Parent?.WorldDepth ?? 0);
}
