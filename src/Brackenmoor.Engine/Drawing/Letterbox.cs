namespace Brackenmoor.Engine.Drawing;

/// <summary>How the canvas lies in a window of some size: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(Vector2 WindowSize)
{
    /// <summary>Window units for each canvas unit.</summary>
    public float Density => MathF.Min(WindowSize.X / Canvas.Size.X, WindowSize.Y / Canvas.Size.Y);

    public Vector2 Middle => WindowSize / 2;

    /// <summary>From the window's top left, y down, to the canvas's middle, y up.</summary>
    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - Middle) / new Vector2(Density, -Density);
}
