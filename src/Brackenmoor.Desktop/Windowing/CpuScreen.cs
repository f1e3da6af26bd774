/*
 * Skia draws each frame into a PixelBuffer that BeginFrame keeps as large as the window's surface,
 * and HandOver copies it there and puts it on screen. No frame is left waiting after that, so
 * Submit and ShowHandedOver have nothing to do.
 */
using SkiaSharp;

namespace Brackenmoor.Desktop.Windowing;

/// <summary>Draws in memory and copies the picture to the window, for machines without OpenGL.</summary>
sealed unsafe class CpuScreen : IScreen
{
    PixelBuffer? buffer;

    public CpuScreen()
    {
        Window = NativeWindow.Create();
        if (Window is null || SDL_GetWindowSurface(Window) is null)
            throw new StartException($"Brackenmoor can't open its window: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }

    public GRContext? Gpu => null;

    public SKCanvas? BeginFrame(out SKSizeI size)
    {
        var target = SDL_GetWindowSurface(Window);
        size = target is null ? default : new(target->w, target->h);
        // A missing buffer is unequal to any size, so the first frame makes one too. At an empty
        // size it stays null, and the caller gets no canvas.
        if (size != buffer?.Size)
        {
            buffer?.Dispose();
            buffer = size.IsEmpty ? null : new(size);
        }
        return buffer?.Canvas;
    }

    public void Submit() { }

    public bool HandOver()
    {
        if (buffer is not null && SDL_BlitSurface(buffer.Surface, null, SDL_GetWindowSurface(Window), null))
            SDL_UpdateWindowSurface(Window);
        return true;
    }

    public bool ShowHandedOver() => false;

    public void Dispose()
    {
        buffer?.Dispose();
        SDL_DestroyWindow(Window);
    }
}
