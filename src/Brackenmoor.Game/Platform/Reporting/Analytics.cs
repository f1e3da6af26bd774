namespace Brackenmoor.Game.Platform;

/// <summary>The game's way to record an event.</summary>
public static class Analytics
{
    public static void LogEvent(string name, params (string Key, object Value)[] parameters) =>
        Host.Services.Analytics.Record(new(name, parameters));
}
