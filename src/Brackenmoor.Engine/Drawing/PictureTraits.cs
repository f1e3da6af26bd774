using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>What lets a picture's pixels be drawn with less work.</summary>
/// <param name="Ink">The pixels outside which all is clear. A clear margin costs as much to draw as the rest.</param>
/// <param name="FlatMiddle">The colour of a sliced sprite's middle, if it has only one and that is opaque.</param>
readonly record struct PictureTraits(SKRect Ink, bool IsOpaque = false, SKColor? FlatMiddle = null)
{
    const uint OpaqueBlack = 0xff000000;

    public static PictureTraits Of(IVectorPicture source, SKBitmap bitmap) =>
        new(
            FindInk(bitmap),
            IsOpaque: !PixelsOf(bitmap).ContainsAnyExceptInRange(OpaqueBlack, uint.MaxValue),
            source is Sprite { Slice: { } borders } ? FindFlatMiddle(bitmap, borders, source.Size) : null
        );

    static SKColor? FindFlatMiddle(SKBitmap bitmap, Borders borders, Vector2 size)
    {
        var scale = new Vector2(bitmap.Width, bitmap.Height) / size;
        var (left, right) = ((int)(borders.Left * scale.X), bitmap.Width - (int)(borders.Right * scale.X));
        var (top, bottom) = ((int)(borders.Top * scale.Y), bitmap.Height - (int)(borders.Bottom * scale.Y));
        if (left >= right || top >= bottom)
            return null;
        var pixels = PixelsOf(bitmap);
        var first = pixels[top * bitmap.Width + left];
        for (var y = top; y < bottom; y++)
            if (pixels.Slice(y * bitmap.Width + left, right - left).ContainsAnyExcept(first))
                return null;
        return first >= OpaqueBlack ? bitmap.GetPixel(left, top) : (SKColor?)null;
    }

    static ReadOnlySpan<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    static SKRect FindInk(SKBitmap bitmap)
    {
        var pixels = PixelsOf(bitmap);
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        // Filtering carries the ink one pixel further.
        return right == 0
            ? SKRect.Empty
            : SKRect.Intersect(new(left - 1, top - 1, right + 1, bottom + 1), new(0, 0, width, height));
    }
}
