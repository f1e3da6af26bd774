namespace Brackenmoor.Engine.Time;

/// <summary>What a routine yields: how long it rests before its next step. Every wait lasts at least a frame.</summary>
public readonly struct Wait
{
    Wait(float seconds, bool isReal) => (Duration, IsReal) = (seconds, isReal);

    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal bool IsReal { get; }

    /// <summary>Game time: it stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isReal: false);

    public static Wait RealSeconds(float seconds) => new(seconds, isReal: true);
}
