using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>A picture's pixels: an area of an image, which may be that of an atlas page.</summary>
/// <param name="Ink">The part of the area outside which all is clear.</param>
readonly record struct Texture(SKImage Image, SKRect Area, SKRect Ink, AtlasPage? Page = null, bool IsOpaque = false);
