using Serilog.Core;
using Serilog.Events;

namespace Brackenmoor.Desktop;

/// <summary>
/// While it lives, the game's log goes to a few files of bounded size, and errors to the terminal too. Once the files
/// take no more lines, every line goes to the terminal.
/// </summary>
sealed class FileLog : IDisposable
{
    readonly Logger logger;
    readonly string file;
    volatile bool lost;

    public FileLog(string file)
    {
        this.file = file;
        logger = BoundedLog.Open(file, onLost: Lost);
        Log.Sink = Write;
    }

    public void Dispose()
    {
        Log.Sink = null;
        BoundedLog.Close(logger);
    }

    // The game's alerts stop pointing to the log, and the terminal is told once where its lines went.
    void Lost()
    {
        if (lost)
            return;
        lost = true;
        Log.LostLines = true;
        Console.Error.WriteLine($"The log can't be written to {file}, so its lines go to standard error instead.");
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
        else if (lost)
            Console.Error.WriteLine(cause is null ? message : $"{message} {cause}");
    }
}
