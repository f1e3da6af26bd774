/*
 * Fetches the seven part nodes at construction and maps each Part to its node, so that shared pose
 * code can address a rig by Part alone. Subclasses choose in OnCreate what drives the pose.
 */
namespace Brackenmoor.Game.Units;

/// <summary>The seven loose parts that the <see cref="RunCycle"/> poses.</summary>
/// <param name="joints">Asked once for each of them.</param>
public abstract class RunningRig(Func<Part, Node> joints) : Component
{
    public Node body { get; } = joints(Part.Body);
    public Node arm { get; } = joints(Part.ArmF);
    public Node armBack { get; } = joints(Part.ArmB);
    public Node head { get; } = joints(Part.Head);
    public Node bottom { get; } = joints(Part.Bottom);
    public Node legB { get; } = joints(Part.LegB);
    public Node legF { get; } = joints(Part.LegF);

    protected override bool TakesFrames => false;

    /// <summary>
    /// Throws for a Part outside the seven, so a new one in RunCycle's Bobs or Swings needs a case
    /// here too.
    /// </summary>
    internal Node this[Part part] =>
        part switch
        {
            Part.Body => body,
            Part.ArmF => arm,
            Part.ArmB => armBack,
            Part.Head => head,
            Part.Bottom => bottom,
            Part.LegB => legB,
            Part.LegF => legF,
            _ => throw new ArgumentException($"A running rig has no {part}.", nameof(part)),
        };
}
