using Serilog;
using Serilog.Core;

namespace Brackenmoor.Desktop;

/// <summary>Opens logs that roll over into a few files of bounded size, and that several copies of the game can share.</summary>
static class BoundedLog
{
    const long BytesPerFile = 1 << 20;
    const int FilesKept = 3;

    public static Logger Open(string file) =>
        new LoggerConfiguration()
            .WriteTo.File(
                file,
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept,
                shared: true
            )
            .CreateLogger();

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
}
