namespace Brackenmoor.Engine.Drawing;

/// <summary>Makes everything at and below its node sort as one thing, so that two figures never interleave.</summary>
public sealed class SortGroup : Component
{
    public int Layer { get; set; }

    public int Order { get; set; }

    protected internal override bool TakesFrames => false;
}
