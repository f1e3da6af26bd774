namespace Brackenmoor.Engine.Input;

/// <summary>The keys, as this frame sees them. Escape is the back key.</summary>
public static class Keyboard
{
    public static bool WentDown(Key key) => Stage.Current.Input.PressedKeys.Contains(key);

    public static bool WentUp(Key key) => Stage.Current.Input.ReleasedKeys.Contains(key);
}
