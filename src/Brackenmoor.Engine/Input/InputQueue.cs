namespace Brackenmoor.Engine.Input;

/// <summary>
/// Takes the host's input as it comes and hands it to the game frame by frame. A frame sees at most one press or
/// release of the pointer. Points are in canvas units from the middle of the screen, y up.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<InputEvent> events = [];

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    /// <summary>Fingers on the screen, as the host counts them; the first one is the pointer.</summary>
    public int TouchCount { get; set; }

    /// <summary>A text field has the focus, so the host should deliver typed text.</summary>
    public bool WantsText => Focus is { IsRunning: true };

    internal TextField? Focus { get; set; }
    internal Vector2 PointerPosition { get; private set; } = Canvas.Size;
    internal bool PointerIsDown { get; private set; }
    internal bool PointerWentDown { get; private set; }
    internal bool PointerWentUp { get; private set; }
    internal float WheelNotches { get; private set; }
    internal HashSet<Key> HeldKeys { get; } = [];
    internal HashSet<Key> PressedKeys { get; } = [];
    internal HashSet<Key> ReleasedKeys { get; } = [];

    public void MovePointer(Vector2 point) => events.Enqueue(new(Kind.Move, point));

    public void PressPointer(Vector2 point) => events.Enqueue(new(Kind.Press, point));

    public void ReleasePointer(Vector2 point) => events.Enqueue(new(Kind.Release, point));

    /// <summary>Positive is away from the player, towards a list's top.</summary>
    public void TurnWheel(float notches) => events.Enqueue(new(Kind.Wheel, new(0, notches)));

    /// <summary>Also for the repeats of a held key.</summary>
    public void PressKey(Key key) => events.Enqueue(new(Kind.KeyDown, Key: key));

    public void ReleaseKey(Key key) => events.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(string text) => events.Enqueue(new(Kind.Text, Text: text));

    internal void BeginFrame()
    {
        PointerWentDown = PointerWentUp = false;
        WheelNotches = 0;
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        while (!PointerWentDown && !PointerWentUp && events.TryDequeue(out var next))
        {
            try
            {
                Apply(next);
            }
            catch (Exception fault) when (Faults.Survive(fault)) { }
        }
    }

    void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                PointerPosition = input.Point;
                break;
            case Kind.Press when !PointerIsDown:
                (PointerPosition, PointerIsDown, PointerWentDown) = (input.Point, true, true);
                break;
            case Kind.Release when PointerIsDown:
                (PointerPosition, PointerIsDown, PointerWentUp) = (input.Point, false, true);
                break;
            case Kind.Wheel:
                WheelNotches += input.Point.Y;
                break;
            case Kind.KeyDown:
                if (HeldKeys.Add(input.Key))
                    PressedKeys.Add(input.Key);
                Focus?.Press(input.Key);
                break;
            case Kind.KeyUp:
                if (HeldKeys.Remove(input.Key))
                    ReleasedKeys.Add(input.Key);
                break;
            case Kind.Text:
                Focus?.Type(input.Text);
                break;
        }
    }

    readonly record struct InputEvent(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");
}
