using System.Diagnostics;

namespace Brackenmoor.Desktop.Windowing;

/// <summary>Holds frames to a rate, and measures them.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = new();
    TimeSpan due;
    TimeSpan previous;

    /// <summary>Whether the next frame isn't due yet.</summary>
    public bool HasTimeLeft(int framesPerSecond) =>
        framesPerSecond > 0 && due + TimeSpan.FromSeconds(1.0 / framesPerSecond) > watch.Elapsed;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the previous one.</summary>
    /// <param name="framesPerSecond">0 or less sets no limit.</param>
    public float AwaitFrame(int framesPerSecond)
    {
        watch.Start();
        // Counting from when the last frame was due, not from when it came, keeps oversleeping from adding up.
        due += TimeSpan.FromSeconds(framesPerSecond > 0 ? 1.0 / framesPerSecond : 0);
        if (due - watch.Elapsed is { Ticks: > 0 } rest)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        else
            due = watch.Elapsed;

        var now = watch.Elapsed;
        var seconds = (float)(now - previous).TotalSeconds;
        previous = now;
        return seconds;
    }
}
