using System.Globalization;

namespace Brackenmoor.Desktop;

/// <summary>
/// Tells the player why the game couldn't start: on standard error, in a log wherever one can be written, and in a
/// message box where there is a display, since a game started from a desktop has no terminal to read.
/// </summary>
static class StartFailure
{
    public const string Title = "Brackenmoor";

    /// <param name="logFiles">Where the log may go, the likeliest first.</param>
    /// <param name="showBox">Shows a message box; null where there is no display.</param>
    public static void Report(StartException problem, IEnumerable<string> logFiles, Action<string>? showBox)
    {
        Console.Error.WriteLine(problem.Message);
        var log = TryLog(problem.Message, logFiles);
        showBox?.Invoke(
            string.Join("\n\n", [problem.Problem, problem.Advice, log is null ? "" : $"The log is in {log}."]).Trim()
        );
    }

    /// <summary>Without either variable, no window system could be reached, and the attempt would only wait.</summary>
    public static bool HasDisplay =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>The file that took the line, or null if none did.</summary>
    static string? TryLog(string line, IEnumerable<string> files)
    {
        var stamp = DateTimeOffset.Now.ToString("yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture);
        foreach (var file in files)
        {
            var folder = Path.GetDirectoryName(file) ?? ".";
            // A folder that the game refused is not made for its log, nor is a link or a file in the way written through.
            if (!Directory.Exists(Path.GetDirectoryName(folder)) || FolderCheck.ProblemWith(folder) is not null)
                continue;
            try
            {
                Directory.CreateDirectory(folder);
                File.AppendAllText(file, $"{stamp} [ERR] {line}{Environment.NewLine}");
                return file;
            }
            catch (Exception cause) when (cause is IOException or UnauthorizedAccessException) { }
        }
        return null;
    }
}
