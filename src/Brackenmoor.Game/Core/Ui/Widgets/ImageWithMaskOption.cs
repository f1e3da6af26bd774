namespace Brackenmoor.Game.Core;

/// <summary>An image that the masks above it don't clip.</summary>
public sealed class ImageWithMaskOption(Sprite sprite) : Image(sprite)
{
    protected override void OnCreate() => Maskable = false;
}
