namespace Brackenmoor.Engine.Input;

/// <summary>The keys that the game knows. Letters for text arrive as text instead.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    CapsLock,
    Q,
}
