namespace Brackenmoor.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its node, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The first running camera that draws to the screen.</summary>
    public static Camera? Main => Stage.Current.Cameras.Find(static camera => camera.Target is null);

    /// <summary>World units from the middle of the view to its top.</summary>
    public float HalfHeight { get; set; } = 5;

    public Color Background { get; set; } = Color.Clear;

    /// <summary>The bit <c>1 &lt;&lt; layer</c> for each <see cref="Graphic.Layer"/> that it sees.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Where it draws instead of the screen. The camera owns the texture and releases it.</summary>
    public RenderTexture? Target { get; init; }

    /// <summary>For a camera with a target: it draws only after <see cref="RenderOnce"/>.</summary>
    public bool OnDemand { get; init; }

    public Rect View => Rect.Around(Node.Position, Canvas.Size / CanvasUnitsPerWorldUnit);

    public float CanvasUnitsPerWorldUnit => Canvas.Size.Y / 2 / HalfHeight;

    internal bool RenderRequested { get; set; }

    internal Matrix3x2 WorldToCanvasMatrix =>
        Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(CanvasUnitsPerWorldUnit);

    protected internal override bool TakesFrames => false;

    /// <summary>Takes another camera's size, background and layers.</summary>
    public void CopySettings(Camera other) =>
        (HalfHeight, Background, Layers) = (other.HalfHeight, other.Background, other.Layers);

    public void RenderOnce() => RenderRequested = true;

    public Vector2 WorldToCanvas(Vector2 point) => (point - Node.Position) * CanvasUnitsPerWorldUnit;

    public Vector2 CanvasToWorld(Vector2 point) => point / CanvasUnitsPerWorldUnit + Node.Position;

    /// <summary>The viewport runs from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    public Vector2 ViewportToWorld(Vector2 point) => View.Min + point * View.Size;

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    protected override void OnDestroy() => Target?.Release();
}
