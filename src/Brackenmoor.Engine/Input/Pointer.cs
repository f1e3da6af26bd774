namespace Brackenmoor.Engine.Input;

/// <summary>The mouse or the first finger, as this frame sees it.</summary>
public static class Pointer
{
    /// <summary>In canvas units from the middle of the screen, like the position of a node under a canvas.</summary>
    public static Vector2 Position => Stage.Current.Input.PointerPosition;

    public static bool IsDown => Stage.Current.Input.PointerIsDown;

    public static bool WentDown => Stage.Current.Input.PointerWentDown;

    public static bool WentUp => Stage.Current.Input.PointerWentUp;

    public static int TouchCount => Stage.Current.Input.TouchCount;

    public static bool IsOverInterface => Stage.Current.Ui.HitAt(Position) is not null;
}
