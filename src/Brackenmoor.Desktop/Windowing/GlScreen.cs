using SkiaSharp;

namespace Brackenmoor.Desktop.Windowing;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class GlScreen : IScreen
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>For Skia's own glyphs, buffers and layers. Left to itself, it hoards 256 MB of textures that are done with.</summary>
    const long SkiaCacheBytes = 12 << 20;

    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    SKSurface? surface;
    SKSizeI surfaceSize;
    bool isHandedOver;

    GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        Window = window;
        this.context = context;
        this.gpu = gpu;
    }

    public SDL_Window* Window { get; }

    public GRContext Gpu => gpu;

    /// <summary>Null where there is no usable OpenGL.</summary>
    public static GlScreen? TryOpen()
    {
        SoftwareGl.LeaveACoreToTheGame();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = NativeWindow.Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        using var functions = context is null ? null : GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            SDL_GL_SetSwapInterval(1);
            gpu.SetResourceCacheLimit(SkiaCacheBytes);
            return new(window, context, gpu);
        }
        Log.Warning($"OpenGL can't be used: {SDL_GetError()}");
        Destroy(window, context);
        return null;
    }

    public SKCanvas? BeginFrame(out SKSizeI size)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        size = new(width, height);
        if (size != surfaceSize)
        {
            surfaceSize = size;
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                width,
                height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, Rgba8)
            );
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Submit()
    {
        if (!isHandedOver)
            Start();
    }

    public bool HandOver()
    {
        Start();
        isHandedOver = true;
        return false;
    }

    public bool ShowHandedOver()
    {
        if (!isHandedOver)
            return false;
        isHandedOver = false;
        SDL_GL_SwapWindow(Window);
        return true;
    }

    void Start()
    {
        gpu.Flush();
        if (flush is not null)
            flush();
    }

    public void Dispose()
    {
        surface?.Dispose();
        // Textures that are finalised later must not call into a context that is gone.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        Destroy(Window, context);
    }

    // GLX gives an address for any name at all, and Skia would crash calling the EGL ones that it asks about.
    static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);

    static void Destroy(SDL_Window* window, SDL_GLContextState* context)
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
    }
}
