using Microsoft.Extensions.Time.Testing;

namespace Brackenmoor.Backend.Tests.Support;

/// <summary>
/// A machine's clock, which its owner may set on or back, over a hand-turned one that only goes forward. Timers and
/// the monotonic timestamp follow the hand-turned one, as a real machine's do when its clock is set.
/// </summary>
sealed class SettableClock(DateTimeOffset start) : TimeProvider
{
    readonly FakeTimeProvider turned = new(start);

    /// <summary>How far the owner has set the clock from the time that has really passed.</summary>
    public TimeSpan Setting { get; set; }

    public override DateTimeOffset GetUtcNow() => turned.GetUtcNow() + Setting;

    public override long GetTimestamp() => turned.GetTimestamp();

    public override long TimestampFrequency => turned.TimestampFrequency;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        turned.CreateTimer(callback, state, dueTime, period);

    public void Advance(TimeSpan span) => turned.Advance(span);
}
