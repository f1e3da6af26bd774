/*
 * Draws the app sprite into a square pixel buffer for SDL; without a picture the window's icon
 * stays untouched.
 */
using Brackenmoor.Engine.Assets;
using SkiaSharp;

namespace Brackenmoor.Desktop.Windowing;

/// <summary>The game's picture in title bars and task bars.</summary>
static unsafe class WindowIcon
{
    const int Side = 128;

    public static void Set(SDL_Window* window)
    {
        var sprite = Art.Get("ui/icons/app");
        if (sprite.Picture is not { } picture)
            return;
        using var icon = new PixelBuffer(new(Side, Side), SKAlphaType.Unpremul);
        // Each axis scales separately: 64 by 32 units grow by 2 and 4.
        icon.Canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
        icon.Canvas.DrawPicture(picture);
        SDL_SetWindowIcon(window, icon.Surface);
    }
}
