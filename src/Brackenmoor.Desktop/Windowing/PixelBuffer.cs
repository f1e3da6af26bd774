/*
 * One block of memory serves both libraries: the bitmap owns the pixels, Canvas draws into them
 * and Surface merely points at them, so a finished drawing needs no conversion before SDL copies
 * it.
 */
using SkiaSharp;

namespace Brackenmoor.Desktop.Windowing;

/// <summary>Pixels in memory that Skia draws on and SDL reads.</summary>
sealed unsafe class PixelBuffer : IDisposable
{
    readonly SKBitmap bitmap;

    public PixelBuffer(SKSizeI size, SKAlphaType alpha = SKAlphaType.Premul)
    {
        Size = size;
        bitmap = new(size.Width, size.Height, SKColorType.Bgra8888, alpha);
        Canvas = new(bitmap);
        Canvas.Clear();
        Surface = SDL_CreateSurfaceFrom(
            size.Width,
            size.Height,
            SDL_PIXELFORMAT_BGRA32,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        // Copies then replace what the target holds instead of blending with it by alpha.
        SDL_SetSurfaceBlendMode(Surface, SDL_BlendMode.SDL_BLENDMODE_NONE);
    }

    public SKSizeI Size { get; }

    public SKCanvas Canvas { get; }

    public SDL_Surface* Surface { get; }

    public void Dispose()
    {
        // The surface goes first, as it borrows the bitmap's pixels.
        SDL_DestroySurface(Surface);
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
