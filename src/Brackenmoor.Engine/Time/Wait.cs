namespace Brackenmoor.Engine.Time;

/// <summary>What a routine yields: how long it rests before its next step. Every wait lasts at least a frame.</summary>
public readonly struct Wait
{
    Wait(float seconds, bool isReal, Func<bool>? condition) =>
        (Duration, IsReal, Condition) = (seconds, isReal, condition);

    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal bool IsReal { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game time: it stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isReal: false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, isReal: true, null);

    public static Wait Until(Func<bool> condition) => new(0, isReal: true, condition);
}
