using System.Diagnostics;

namespace Brackenmoor.Engine.Scenes;

/// <summary>The running game: its scenes, its systems and its frame loop. There is one at a time, on one thread.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>Seconds. A longer stall slows the game instead of being replayed as one huge step.</summary>
    public const float LongestFrame = 0.1f;

    static Stage? current;

    readonly PointerRouter pointerRouter;
    readonly bool collectsBetweenScenes;
    readonly Action? returnFreedNativeMemory;
    double fixedTimeOwed;

    public Stage(StageOptions options)
    {
        current?.Dispose();
        current = this;
        Run++;
        GameClock.Reset(options.Clock);
        Dice.Seed(options.Seed);
        Settings = options.Settings;
        Scenes = new(options.Scenes);
        collectsBetweenScenes = options.CollectsBetweenScenes;
        returnFreedNativeMemory = options.ReturnFreedNativeMemory;
        pointerRouter = new(Input, Ui);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public SceneLoader Scenes { get; }

    public StoredSettings Settings { get; }

    public Mixer Mixer { get; } = new();

    public InputQueue Input { get; } = new();

    public UiStack Ui { get; } = new();

    /// <summary>Frames a second that the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    public bool IsFocused { get; private set; } = true;

    /// <summary>How many stages this process has started.</summary>
    internal static int Run { get; private set; }

    internal List<Camera> Cameras { get; } = [];

    internal ComponentLoop Components { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Puts a node or component at the top of the present scene, which creates it.</summary>
    public static T Spawn<T>(T item)
        where T : INodeHolder
    {
        Current.Scenes.Root.Add(item.Node);
        return item;
    }

    /// <summary>Where the frames' time goes, while a bench asks.</summary>
    public FrameParts? Parts
    {
        get => Components.Parts;
        set => Components.Parts = value;
    }

    /// <summary>Runs one frame, which lasted the given real seconds.</summary>
    public void Step(float realSeconds)
    {
        Parts?.CountFrame();
        GameClock.Advance(MathF.Min(realSeconds, LongestFrame));
        Mixer.Update(GameClock.RealDelta);
        Input.BeginFrame();
        Components.StartNewcomers();
        RunFixedSteps();
        Components.CallFrames();
        // After the frame callbacks, so that a panel opened by a click never sees that click's release.
        var since = PartBegins();
        pointerRouter.Step();
        since = PartEnds("pointer", since);
        Routines.Step();
        since = PartEnds("routines", since);
        Physics.Triggers.StartNewSweeps();
        since = PartEnds("physics", since);
        Tweens.Step();
        PartEnds("tweens", since);
        Components.StartNewcomers();
        Components.CallLateFrames();
        since = PartBegins();
        var sceneChanged = Scenes.SwapIfDue();
        // A new scene starts before it is first drawn, so nobody sees it unfilled.
        Components.StartNewcomers();
        Components.DropDestroyed();
        PartEnds("scene", since);
        if (sceneChanged && collectsBetweenScenes)
        {
            // Aggressive also gives back the heap's emptied room, which would otherwise stay resident for a while.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            returnFreedNativeMemory?.Invoke();
        }
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Components.CallAll(nameof(Component.OnPause), component => component.OnPause(paused));
    }

    public void SetFocused(bool focused)
    {
        if (focused == IsFocused)
            return;
        IsFocused = focused;
        Components.CallAll(nameof(Component.OnFocus), component => component.OnFocus(focused));
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Scenes.EndScene();
        Scenes.Kept.Destroy();
        Settings.Flush();
        current = null;
    }

    void RunFixedSteps()
    {
        var frameDelta = GameClock.Delta;
        GameClock.Delta = GameClock.FixedDelta;
        for (fixedTimeOwed += frameDelta; fixedTimeOwed >= GameClock.FixedDelta; fixedTimeOwed -= GameClock.FixedDelta)
        {
            Components.CallFixedSteps();
            var since = PartBegins();
            Physics.Step();
            PartEnds("physics", since);
        }
        Physics.Interpolate((float)(fixedTimeOwed / GameClock.FixedDelta));
        GameClock.Delta = frameDelta;
    }

    long PartBegins() => Parts is null ? 0 : Stopwatch.GetTimestamp();

    /// <summary>Books the time since a part began, and begins the next.</summary>
    long PartEnds(string name, long since)
    {
        Parts?.Add(name, kind: null, since);
        return PartBegins();
    }
}
