using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>Turns a vector picture into pixels.</summary>
static class Rasteriser
{
    /// <summary>A backdrop is drawn in bands of about this many pixels on all cores, so that its first frame isn't late.</summary>
    const int BandPixels = 250_000;

    const uint OpaqueBlack = 0xff000000;

    /// <param name="ink">Around all that isn't clear. A clear margin costs as much to draw as the rest.</param>
    public static SKImage Draw(IVectorPicture source, int width, int height, out SKRect ink)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height));
        bitmap.Erase(SKColors.Transparent);
        var bands = Math.Clamp(width * height / BandPixels, 1, Environment.ProcessorCount);
        if (source.Picture is { } picture)
            DrawBands(bitmap, picture, new Vector2(width, height) / source.Size, bands);
        ink = FindInk(bitmap);
        var isOpaque = !PixelsOf(bitmap).ContainsAnyExceptInRange(OpaqueBlack, uint.MaxValue);
        using var pixels = bitmap.PeekPixels();
        using var marked = pixels.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(marked);
    }

    static void DrawBands(SKBitmap bitmap, SKPicture picture, Vector2 scale, int bands)
    {
        if (bands == 1)
            DrawBand(0);
        else
            Parallel.For(0, bands, DrawBand);

        void DrawBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new(0, bitmap.Height * band / bands, bitmap.Width, bitmap.Height * (band + 1) / bands));
            canvas.Scale(scale.X, scale.Y);
            canvas.DrawPicture(picture);
        }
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
