using SkiaSharp;

namespace Brackenmoor.Desktop.Windowing;

/// <summary>A window, with one way of getting pixels into it.</summary>
unsafe interface IScreen : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Null when it draws on the CPU.</summary>
    GRContext? Gpu { get; }

    /// <summary>Something to draw on, as large as the window is in real pixels; null while there is nothing.</summary>
    SKCanvas? BeginFrame(out SKSizeI size);

    /// <summary>
    /// Starts the GPU on what has been drawn so far, without waiting for it. Nothing while it still fills a frame handed
    /// over, so that it never holds the work of more than one frame.
    /// </summary>
    void Submit();

    /// <summary>Hands the GPU the frame. True when it is shown at once; otherwise <see cref="ShowHandedOver"/> shows it.</summary>
    bool HandOver();

    /// <summary>Shows the frame handed over last, once it is finished. False when there was none waiting.</summary>
    bool ShowHandedOver();
}
