namespace Brackenmoor.Engine.Diagnostics;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. The host decides where the lines go; any thread may write.</summary>
public static class Log
{
    public static Action<LogLevel, string, Exception?>? Sink { get; set; }

    /// <summary>Set by the host once a line couldn't be kept where the log is kept, as on a full disk.</summary>
    public static bool LostLines { get; set; }

    public static void Info(string message) => Sink?.Invoke(LogLevel.Info, message, null);

    public static void Warning(string message) => Sink?.Invoke(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? cause = null) => Sink?.Invoke(LogLevel.Error, message, cause);
}
