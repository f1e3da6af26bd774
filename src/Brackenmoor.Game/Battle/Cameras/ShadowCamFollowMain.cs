namespace Brackenmoor.Game.Battle;

/// <summary>
/// Draws all shadows into one picture and lays that on the floor, so that they are no darker where they overlap. It goes
/// under the main camera's node.
/// </summary>
public sealed class ShadowCamFollowMain : Component
{
    const float Darkness = 0.26f;

    /// <summary>A quarter of the pixels to fill, and softer edges.</summary>
    const float Resolution = 0.5f;

    readonly Camera shadowCam;
    readonly RawImage shadowQuad;

    public ShadowCamFollowMain()
    {
        shadowCam = Node.Attach(
            new Camera
            {
                Layers = 1 << Layers.Shadow,
                Target = new(Resolution) { IsSparse = true },
            }
        );
        shadowQuad = Node.AddChild(
            new RawImage
            {
                Texture = shadowCam.Target,
                Layer = Layers.Shade,
                Alpha = Darkness,
            }
        );
    }

    public void SetCamSize(float camSize)
    {
        shadowCam.HalfHeight = camSize;
        shadowQuad.Sized(shadowCam.View.Size);
    }

    protected override void OnCreate() => Node.LocalPosition = Vector2.Zero;
}
