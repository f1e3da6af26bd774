using Brackenmoor.Desktop.Windowing;
using Brackenmoor.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Brackenmoor.Tools.Driving;

/// <summary>The real game with no window, on a hand-turned clock and a data folder of its own. Tests and tools play it.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly int seed;
    readonly Func<HostServices, HostServices> host;

    /// <summary>A first start that stays on the title screen, since the back end is held until <see cref="LogIn"/>.</summary>
    /// <param name="seed">Of the game's dice and the back end's.</param>
    /// <param name="host">Swaps some of the device's services.</param>
    public TestGame(int seed = 1, Func<HostServices, HostServices>? host = null)
    {
        this.seed = seed;
        this.host = host ?? (services => services);
        Backend.Hold();
        Stage = Boot();
    }

    /// <summary>
    /// Off, tests that change scenes by the thousand don't stop each other for a collection. The game itself, and what
    /// measures it, turn it on.
    /// </summary>
    public static bool CollectsBetweenScenes { get; set; }

    public Stage Stage { get; private set; }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));

    public TestDevice Device { get; } = new(Directory.CreateTempSubdirectory("brackenmoor-").FullName);

    public DateTime Now => GameClock.Now;

    public SceneTransitionManager.Scene Scene => (SceneTransitionManager.Scene)Stage.Scenes.Index;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Frame(FrameSeconds);
    }

    public void Frame(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Step(seconds);
    }

    /// <summary>Minimises the window and restores it. Meanwhile frames run as they do in it, with no time in them.</summary>
    public void Minimise(TimeSpan away)
    {
        const int Wakings = 4;
        const int FramesAWaking = 10;
        Stage.SetFocused(false);
        Stage.SetPaused(true);
        for (var i = 0; i < Wakings; i++)
        {
            // A whole login fits between two leaps of the clock, as it does between a real window's frames.
            for (var frame = 0; frame < FramesAWaking; frame++)
                Stage.Step(0);
            Clock.Advance(away / Wakings);
        }
        Stage.SetPaused(false);
        Stage.SetFocused(true);
        Stage.Step(0);
    }

    /// <summary>Lets real seconds pass, frame by frame.</summary>
    public void Play(float seconds) => Frames(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Plays until something is so, and fails if it takes too long.</summary>
    public void PlayUntil(
        Func<bool> condition,
        float atMostSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = atMostSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Not within {atMostSeconds} seconds: {what}");
            Frames();
        }
    }

    /// <summary>Jumps the wall clock, then plays long enough for the once-a-second timers to notice.</summary>
    public void PassTime(TimeSpan span)
    {
        Clock.Advance(span);
        Play(1.1f);
    }

    /// <summary>
    /// Moves the wall clock as a machine's owner sets it: forward as time passes, or back, which fires no timer.
    /// </summary>
    public void SetClock(TimeSpan by)
    {
        if (by >= TimeSpan.Zero)
            Clock.Advance(by);
        else
            Clock.AdjustTime(Clock.GetUtcNow() + by);
    }

    public void Dispose()
    {
        ShutDown();
        Directory.Delete(Device.DataFolder, recursive: true);
    }

    Stage Boot()
    {
        StartBackend();
        Device.HasQuit = false;
        var settings = new StoredSettings(Path.Combine(Device.DataFolder, "settings.json"));
        var stage = GameScenes.Start(
            host(
                new()
                {
                    Device = Device,
                    Backend = Backend,
                    Analytics = Reports,
                    CrashLog = Reports,
                }
            ),
            new()
            {
                Clock = Clock,
                Seed = seed,
                Settings = settings,
                CollectsBetweenScenes = CollectsBetweenScenes,
                ReturnFreedNativeMemory = CollectsBetweenScenes ? NativeHeap.ReturnFreed : null,
            }
        );
        stage.Step(FrameSeconds);
        return stage;
    }
}
