using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>Turns a vector picture into pixels.</summary>
static class Rasteriser
{
    /// <summary>A backdrop is drawn in bands of about this many pixels on all cores, so that its first frame isn't late.</summary>
    const int BandPixels = 250_000;

    public static SKImage Draw(IVectorPicture source, int width, int height, out PictureTraits traits)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height));
        bitmap.Erase(SKColors.Transparent);
        var bands = Math.Clamp(width * height / BandPixels, 1, Environment.ProcessorCount);
        if (source.Picture is { } picture)
            DrawBands(bitmap, picture, new Vector2(width, height) / source.Size, bands);
        traits = PictureTraits.Of(source, bitmap);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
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
}
