namespace Brackenmoor.Game.Battle;

public sealed partial class IndicatorVisual
{
    const float ArtScale = 1.6f;

    /// <summary>Art units from the disc's middle to just beyond the tip, which is what touches the screen's edge.</summary>
    const float TipDistance = 72;

    /// <summary>Art units from the disc's middle to the outside of its outline.</summary>
    const float DiscRadius = 38.5f;

    /// <summary>Art units from the disc's middle to that of the disc that covers the point, and that disc's radius.</summary>
    const float TipMiddle = 50;

    const float TipRadius = 15;

    public IndicatorVisual(IndicatorLook look)
    {
        fill = Kit.Standing($"battle/indicators/arrow.{look.Arrow}");
        lightPivot = Kit.Standing($"battle/indicators/{look.Icon}");
        indicator = new(new Node(fill, lightPivot).At(-TipDistance * ArtScale, 0).Scaled(ArtScale));
        Node.At(Anchor.BottomLeft, 0, 0).Add(indicator);
    }

    /// <summary>The part that turns and shrinks.</summary>
    public Node indicator { get; }

    public Node fill { get; }

    /// <summary>The icon, which stays upright.</summary>
    public Node lightPivot { get; }
}
