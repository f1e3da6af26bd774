/*
 * Moves the first child and recolours the target graphic to match the button's state, starting
 * from a position and colour recorded in OnCreate. The graphics listed in m_otherTransitions swap
 * sprites in the same step.
 */
namespace Brackenmoor.Game.Core;

/// <summary>A plain button whose first child sinks while it is pressed or disabled.</summary>
public sealed class ButtonWithItemOn(Graphic targetGraphic) : Button
{
    public float m_offsetY = 9;
    public bool m_turnToGray = true;
    public Color m_disabledColor = new(1, 0.5f, 0);
    public TransitionItem[] m_otherTransitions = [];

    float? itemPosYOrig;
    Color itemColorOrig;

    public Node item => field ??= Node.Children[0];

    protected override void OnCreate()
    {
        (itemPosYOrig, itemColorOrig) = (item.LocalPosition.Y, targetGraphic.Color);
        OnStateChanged(State);
    }

    protected override void OnStateChanged(ButtonState state)
    {
        // A call before OnCreate finds no rest position and is dropped; OnCreate then applies the
        // current state itself. Selected keeps the look of the state before it.
        if (state == ButtonState.Selected || itemPosYOrig is not { } restY)
            return;
        var sunk = state is ButtonState.Pressed or ButtonState.Disabled;
        // Measured from the rest position, so going from pressed to disabled doesn't sink it
        // twice.
        item.LocalPosition = item.LocalPosition with { Y = sunk ? restY - m_offsetY : restY };
        if (m_turnToGray)
            targetGraphic.Color = state == ButtonState.Disabled ? m_disabledColor : itemColorOrig;
        foreach (var other in m_otherTransitions)
            other.targetGraphic.OverrideSprite = state switch
            {
                ButtonState.Pressed => other.pressedSprite,
                ButtonState.Disabled => other.disabledSprite,
                _ => null,
            };
    }
}
