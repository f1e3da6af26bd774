namespace Brackenmoor.Game.Battle;

/// <summary>A blurred still of the world, to lie behind a pause panel. The main camera must exist first.</summary>
public sealed class PauseBGBlur : Component
{
    /// <summary>In canvas units.</summary>
    const float BlurRadius = 8;

    public readonly Camera blurCamera = new() { Target = new(blur: BlurRadius), OnDemand = true };

    public PauseBGBlur() => Node.Add(blurCamera);

    public required RawImage rawImage { get; init; }

    protected override bool TakesFrames => false;

    Camera mainCamera => field ??= Camera.Main ?? throw new InvalidOperationException("There is no camera to copy.");

    public void Blur()
    {
        blurCamera.Node.Position = mainCamera.Node.Position;
        blurCamera.RenderOnce();
    }

    protected override void OnCreate()
    {
        blurCamera.CopySettings(mainCamera);
        rawImage.Texture = blurCamera.Target;
    }
}
