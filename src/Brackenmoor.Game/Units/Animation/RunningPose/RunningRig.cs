namespace Brackenmoor.Game.Units;

/// <summary>The seven loose parts that the <see cref="RunCycle"/> poses.</summary>
public abstract class RunningRig : Component
{
    public required Node body { get; init; }
    public required Node arm { get; init; }
    public required Node armBack { get; init; }
    public required Node head { get; init; }
    public required Node bottom { get; init; }
    public required Node legB { get; init; }
    public required Node legF { get; init; }

    protected override bool TakesFrames => false;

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
