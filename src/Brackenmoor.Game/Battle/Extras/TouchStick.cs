namespace Brackenmoor.Game.Battle;

/// <summary>An on-screen stick, whose knob follows the finger that holds it and springs back.</summary>
public sealed class TouchStick : Component, IDragHandler
{
    /// <summary>Canvas units that the knob can travel.</summary>
    const float Reach = 100;

    readonly Image knob = Kit.Decoration("battle/stick/knob");

    public TouchStick() => Node.Add(new Image("battle/stick/base"), knob);

    /// <summary>Where it is pushed, with a length from 0 to 1.</summary>
    public Vector2 Tilt => knob.Node.AnchoredPosition / Reach;

    protected override bool TakesFrames => false;

    void IDragHandler.OnDrag(Vector2 movement) =>
        knob.At(Vector2.Zero.MoveTowards(Node.ToLocal(Pointer.Position), Reach));

    void IDragHandler.OnDragEnd() => knob.At(Vector2.Zero);
}
