namespace Brackenmoor.Engine.Ui;

/// <summary>The root of an interface: a node as large as the screen, with its origin in the middle.</summary>
public sealed class Canvas : UiLayer
{
    public Canvas(int order, params ReadOnlySpan<Node> children)
        : base(order) => Node.Sized(Size).Add(children);

    public static Vector2 Size => new(1920, 1080);

    public static Rect Rect => Rect.Around(Vector2.Zero, Size);
}
