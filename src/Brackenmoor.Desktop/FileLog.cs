using Serilog.Core;
using Serilog.Events;

namespace Brackenmoor.Desktop;

/// <summary>While it lives, the game's log goes to a few files of bounded size, and errors to the terminal too.</summary>
sealed class FileLog : IDisposable
{
    readonly Logger logger;

    public FileLog(string file)
    {
        // The errors still reach the terminal, and the game's alerts stop pointing to the log.
        logger = BoundedLog.Open(file, onLost: () => Log.LostLines = true);
        Log.Sink = Write;
    }

    public void Dispose()
    {
        Log.Sink = null;
        BoundedLog.Close(logger);
    }

    void Write(LogLevel level, string message, Exception? cause)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(severity, cause, "{Text:l}", message);
        if (level == LogLevel.Error)
            Console.Error.WriteLine($"{message} {cause}");
    }
}
