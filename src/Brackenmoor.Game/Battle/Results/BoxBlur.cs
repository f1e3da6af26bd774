namespace Brackenmoor.Game.Battle;

/// <summary>Takes a blurred picture of the battlefield. The picture is released with the scene.</summary>
public sealed class BoxBlur : Component
{
    /// <summary>How often the picture's sides are halved, once when it is taken and once more to be blurred.</summary>
    const int DownRes = 1;

    /// <summary>Passes of a box three pixels wide.</summary>
    const int Iterations = 6;

    const int PixelSize = 1 << (2 * DownRes);
    const float VariancePerPass = 2 / 3f;

    // So many passes of a box make a bell curve, which is drawn in one.
    readonly RenderTexture picture = new(1f / PixelSize, blur: PixelSize * MathF.Sqrt(Iterations * VariancePerPass));
    readonly Camera blurCamera;

    public BoxBlur() => blurCamera = Node.Attach(new Camera { Target = picture, OnDemand = true });

    protected override bool TakesFrames => false;

    Camera mainCamera => field ??= Camera.Main ?? throw new InvalidOperationException("There is no camera to copy.");

    public RenderTexture Blur()
    {
        blurCamera.CopySettings(mainCamera);
        Node.Position = mainCamera.Node.Position;
        blurCamera.RenderOnce();
        return picture;
    }
}
