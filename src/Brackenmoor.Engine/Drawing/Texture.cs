using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>A sprite's pixels: an area of an image.</summary>
readonly record struct Texture(SKImage Image, SKRect Area);
