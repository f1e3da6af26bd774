namespace Brackenmoor.Engine.Ui;

/// <summary>How a button looks.</summary>
public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>Makes the graphics at and below its node clickable. It has states, but no looks of its own.</summary>
public class Button : Component, IPointerHandler
{
    bool hovered;
    bool held;

    public Signal Clicked { get; } = new();

    public ButtonState State { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    /// <summary>Marks it as the chosen one among its kind, such as the open tab.</summary>
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    }

    protected internal override bool TakesFrames => false;

    void IPointerHandler.OnPointerEnter() => SetPointer(isOver: true, held);

    void IPointerHandler.OnPointerExit() => SetPointer(isOver: false, held);

    void IPointerHandler.OnPointerDown() => SetPointer(isOver: true, isHeld: true);

    void IPointerHandler.OnPointerUp() => SetPointer(hovered, isHeld: false);

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable)
            Clicked.Raise();
    }

    protected virtual void OnStateChanged(ButtonState state) { }

    protected override void OnDisable() => SetPointer(isOver: false, isHeld: false);

    void SetPointer(bool isOver, bool isHeld)
    {
        (hovered, held) = (isOver, isHeld);
        UpdateState();
    }

    void UpdateState()
    {
        var state =
            !Interactable ? ButtonState.Disabled
            : held && hovered ? ButtonState.Pressed
            : IsSelected ? ButtonState.Selected
            : hovered ? ButtonState.Highlighted
            : ButtonState.Normal;
        if (state != State)
            OnStateChanged(State = state);
    }
}
