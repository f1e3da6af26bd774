namespace Brackenmoor.Tools.Driving;

/// <summary>Keeps the analytics events and the crash log in memory.</summary>
public sealed class TestReports : IAnalytics, ICrashLog
{
    public List<AnalyticsEvent> Events { get; } = [];
    public List<string> CrashLines { get; } = [];
    public string? UserId { get; private set; }

    public void Record(AnalyticsEvent happened) => Events.Add(happened);

    public void Write(string line) => CrashLines.Add(line);

    public void SetUserId(string playerId) => UserId = playerId;
}
