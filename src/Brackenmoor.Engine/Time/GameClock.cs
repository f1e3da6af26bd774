namespace Brackenmoor.Engine.Time;

/// <summary>The running stage's clocks: game time, which follows <see cref="Scale"/>, real time, and the date.</summary>
public static class GameClock
{
    /// <summary>Game seconds between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds. Frame lengths are single precision, so their sum may miss a round duration by a hair.</summary>
    internal const double Tolerance = 1e-5;

    static TimeProvider wallClock = TimeProvider.System;

    /// <summary>Game seconds per real second; 0 pauses the game but not its frames.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>Game seconds since the previous frame; in a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static float Seconds => (float)ExactSeconds;

    public static float RealSeconds => (float)ExactRealSeconds;

    public static long Frame { get; private set; }

    /// <summary>The device's date and time. Always UTC, so that differences hold across daylight saving.</summary>
    public static DateTime Now => wallClock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// <see cref="Now"/> as it read when this frame began: the same for everything in the frame, so that figures drawn
    /// side by side are for one moment.
    /// </summary>
    public static DateTime FrameNow { get; private set; }

    internal static double ExactSeconds { get; private set; }

    internal static double ExactRealSeconds { get; private set; }

    internal static void Reset(TimeProvider clock)
    {
        wallClock = clock;
        FrameNow = Now;
        Scale = 1;
        Delta = RealDelta = 0;
        ExactSeconds = ExactRealSeconds = Frame = 0;
    }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        FrameNow = Now;
        RealDelta = realSeconds;
        Delta = realSeconds * Scale;
        ExactRealSeconds += RealDelta;
        ExactSeconds += Delta;
    }
}
