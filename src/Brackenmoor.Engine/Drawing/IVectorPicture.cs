using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>A drawing that can be rasterised at any size, such as a sprite.</summary>
interface IVectorPicture
{
    Vector2 Size { get; }

    /// <summary>Y down, from the origin to <see cref="Size"/>; null when there is nothing to draw.</summary>
    SKPicture? Picture { get; }
}
