using Brackenmoor.Engine.Drawing;

namespace Brackenmoor.Desktop.Windowing;

/// <summary>The native window. It feeds a stage its input and its time, and shows and plays what comes of it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>How often a minimised game looks at the wall clock and its back end.</summary>
    const int PausedFrameRate = 4;

    readonly IScreen screen;
    readonly Renderer renderer;
    readonly InputTranslator input;
    readonly FramePacer pacer = new();
    volatile bool isOpen = true;
    int shownScene = -1;
    int handedOverScene = -1;
    long handedOverFrame;

    /// <exception cref="StartException">There is no display.</exception>
    /// <param name="size">Without one, it suits the desktop.</param>
    public GameWindow(Vector2? size = null)
    {
        NativeHeap.Tune();
        NativeWindow.OpenDisplay();
        screen = GlScreen.TryOpen() ?? (IScreen)new CpuScreen();
        renderer = new(screen.Gpu, screen.Submit);
        input = new(screen.Window);
        WindowIcon.Set(screen.Window);
        if (size is { } wanted)
        {
            SDL_SetWindowSize(screen.Window, (int)wanted.X, (int)wanted.Y);
            SDL_SetWindowPosition(screen.Window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
        SDL_ShowWindow(screen.Window);
        Log.Info(screen.Gpu is null ? "Drawing on the CPU." : "Drawing with OpenGL.");
    }

    public bool IsOpen => isOpen;

    /// <summary>How many frames had been drawn when the one on screen was, so the first is 1; 0 before it is shown.</summary>
    public long ShownFrame { get; private set; }

    /// <summary>Off, a frame is shown as soon as it is drawn, whatever the display's rate.</summary>
    public bool WaitsForDisplay
    {
        init => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    SDL_WindowFlags Flags => SDL_GetWindowFlags(screen.Window);

    /// <summary>What the log says once a scene is on screen.</summary>
    public static string SceneShownLine(int index) => $"Scene {index} is shown.";

    /// <summary>Runs frames at the stage's target rate, with sound, until the window is closed.</summary>
    public void Run(Stage stage)
    {
        // The first picture doesn't wait for the audio device, which can be slow to open.
        RunFrame(stage, 0);
        ShowHandedOver();
        using var speaker = Speaker.TryOpen(stage.Mixer);
        while (isOpen)
        {
            var rate = stage.IsPaused ? PausedFrameRate : stage.TargetFrameRate;
            RunFrame(stage, pacer.AwaitFrame(rate));
            // A frame made in time is shown at once. A late one is shown once the next is made, which the GPU's
            // filling of it has then overlapped.
            if (stage.IsPaused || pacer.HasTimeLeft(rate))
                ShowHandedOver();
            speaker?.IsPaused = stage.IsPaused;
        }
    }

    /// <summary>One frame, without pacing. While minimised, no time passes in it and nothing is drawn.</summary>
    void RunFrame(Stage stage, float seconds)
    {
        var wasPaused = stage.IsPaused;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, stage);
        stage.Step(wasPaused || stage.IsPaused ? 0 : seconds);
        input.OfferTextEntry(stage.Input.WantsText);
        if (!stage.IsPaused)
            Draw(stage);
    }

    /// <summary>Ends <see cref="Run"/> after the present frame. Safe on any thread.</summary>
    public void Close() => isOpen = false;

    public void AskForAttention()
    {
        if (!Flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS))
            SDL_FlashWindow(screen.Window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void Dispose()
    {
        renderer.Dispose();
        screen.Dispose();
        SDL_Quit();
    }

    void Handle(in SDL_Event happening, Stage stage)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Close();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                stage.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                stage.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                // Not every desktop reports a restore, but a window that gets the keyboard is surely back.
                stage.SetPaused(false);
                stage.SetFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocused(false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_F11:
                if (!happening.key.repeat)
                    SDL_SetWindowFullscreen(screen.Window, !Flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                break;
            default:
                input.Translate(happening, stage.Input);
                break;
        }
    }

    /// <summary>Draws a frame and hands it to the GPU. The one handed over before is shown first.</summary>
    public void Draw(Stage stage)
    {
        if (screen.BeginFrame(out var size) is not { } surface)
            return;
        try
        {
            renderer.Draw(stage, surface, size.Width, size.Height);
        }
        catch (Exception fault) when (Faults.Survive(fault)) { }
        // What the GPU still fills of the frame before is shown only now, after this one was made.
        ShowHandedOver();
        (handedOverScene, handedOverFrame) = (stage.Scenes.Index, handedOverFrame + 1);
        if (screen.HandOver())
            Shown();
    }

    void ShowHandedOver()
    {
        if (screen.ShowHandedOver())
            Shown();
    }

    void Shown()
    {
        ShownFrame = handedOverFrame;
        if (shownScene != handedOverScene)
            Log.Info(SceneShownLine(shownScene = handedOverScene));
    }
}
