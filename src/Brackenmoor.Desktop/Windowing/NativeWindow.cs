using Brackenmoor.Engine.Ui;

namespace Brackenmoor.Desktop.Windowing;

/// <summary>Reaches the display, and makes the bare window that either kind of screen draws in.</summary>
static unsafe class NativeWindow
{
    const string Title = "Brackenmoor";

    /// <summary>How much of the desktop's width or height a new window takes.</summary>
    const float DesktopShare = 0.85f;

    static readonly Vector2 SmallestSize = Canvas.Size / 4;

    public static void OpenDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // Task bars would otherwise file the window under the name of the .NET host.
        SDL_SetHint(SDL_HINT_APP_ID, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Without a display, SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("Brackenmoor needs a display, and found none.");
    }

    /// <summary>Hidden at first. Null if the desktop can't make one of this kind.</summary>
    public static SDL_Window* Create(SDL_WindowFlags kind = 0)
    {
        const SDL_WindowFlags Always =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var size = Vector2.Max(SmallestSize, FirstSize());
        var window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Always | kind);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, (int)SmallestSize.X, (int)SmallestSize.Y);
        return window;
    }

    static Vector2 FirstSize()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Canvas.Size * new Engine.Drawing.Letterbox(new(desktop.w, desktop.h)).Density * DesktopShare
            : Canvas.Size / 2;
    }
}
