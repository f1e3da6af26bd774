using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>A picture's pixels: an area of an image, which may be that of an atlas page.</summary>
readonly record struct Texture(SKImage Image, SKRect Area, PictureTraits Traits, AtlasPage? Page = null)
{
    /// <summary>The part of the image outside which the picture is clear.</summary>
    public SKRect Ink => Traits.Ink with { Location = Traits.Ink.Location + Area.Location };
}
