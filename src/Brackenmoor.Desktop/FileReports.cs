using Brackenmoor.Game.Platform;
using Serilog.Core;

namespace Brackenmoor.Desktop;

/// <summary>Keeps the analytics events and the crash log in the data folder. Nothing leaves the machine.</summary>
sealed class FileReports(DataFolder folder) : IAnalytics, ICrashLog, IDisposable
{
    readonly Logger events = BoundedLog.Open(folder.LogFile("analytics"));
    readonly Logger crashes = BoundedLog.Open(folder.LogFile("crash"));

    public void Record(AnalyticsEvent happened) => events.Information("{Event:l}", happened.ToString());

    public void Write(string line) => crashes.Information("{Line:l}", line);

    public void SetUserId(string playerId) => Write($"The player is {playerId}.");

    public void Dispose()
    {
        BoundedLog.Close(events);
        BoundedLog.Close(crashes);
    }
}
