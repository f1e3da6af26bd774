using Serilog;
using Serilog.Configuration;
using Serilog.Core;
using Serilog.Events;

namespace Brackenmoor.Desktop;

/// <summary>Opens logs that roll over into a few files of bounded size, and that several copies of the game can share.</summary>
static class BoundedLog
{
    const long BytesPerFile = 1 << 20;
    const int FilesKept = 3;

    /// <param name="onLost">Told each time that lines couldn't be written, as on a full disk.</param>
    public static Logger Open(string file, Action? onLost = null)
    {
        var to = new LoggerConfiguration().WriteTo;
        var log = onLost is null ? Files(to) : to.Fallible(sink => Files(sink), new Listener(onLost));
        return log.CreateLogger();

        LoggerConfiguration Files(LoggerSinkConfiguration sink) =>
            sink.File(
                file,
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept,
                shared: true
            );
    }

    public static void Close(Logger log)
    {
        try
        {
            log.Dispose();
        }
        catch (IOException cause)
        {
            // On a full disk, the lines that couldn't be written are tried once more here.
            Console.Error.WriteLine($"A log is incomplete: {cause.Message}");
        }
    }

    sealed class Listener(Action onLost) : ILoggingFailureListener
    {
        public void OnLoggingFailed(
            object sender,
            LoggingFailureKind kind,
            string message,
            IReadOnlyCollection<LogEvent>? events,
            Exception? exception
        ) => onLost();
    }
}
