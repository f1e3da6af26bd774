using System.Globalization;
using System.Text;

namespace Brackenmoor.Desktop;

/// <summary>
/// Tells the player why the game couldn't start: on standard error, in a log wherever one can be written, and in a
/// message box where there is a display, since a game started from a desktop has no terminal to read.
/// </summary>
static class StartFailure
{
    public const string Title = "Brackenmoor";

    /// <summary>In characters. The box breaks no line itself, and a long path would run off the screen.</summary>
    const int LineLength = 80;

    /// <param name="logFiles">Where the log may go, the likeliest first.</param>
    /// <param name="showBox">Shows a message box; null where there is no display.</param>
    public static void Report(StartException problem, IEnumerable<string> logFiles, Action<string>? showBox)
    {
        Console.Error.WriteLine(problem.Message);
        string[] places = [.. logFiles];
        var log = TryLog(problem.Message, places);
        var logged =
            log is not null ? $"The log is in {log}."
            : places.Length > 0 ? "No log of this could be written."
            : "";
        string[] paragraphs = [problem.Problem, problem.Advice, logged];
        showBox?.Invoke(string.Join("\n\n", paragraphs.Where(text => text != "").Select(Wrap)));
    }

    /// <summary>Breaks a paragraph between words, and a word that is too long for a line after its slashes.</summary>
    static string Wrap(string paragraph)
    {
        var (text, line) = (new StringBuilder(), 0);
        foreach (var word in paragraph.Split(' '))
        {
            var first = true;
            foreach (var piece in Pieces(word))
            {
                var gap = first && line > 0 ? 1 : 0;
                if (line > 0 && line + gap + piece.Length > LineLength)
                    (text, line, gap) = (text.Append('\n'), 0, 0);
                text.Append(' ', gap).Append(piece);
                (line, first) = (line + gap + piece.Length, false);
            }
        }
        return text.ToString();
    }

    static IEnumerable<string> Pieces(string word)
    {
        if (word.Length <= LineLength)
        {
            yield return word;
            yield break;
        }
        for (int start = 0, end; start < word.Length; start = end)
        {
            var slash = word.IndexOf('/', start + 1);
            end = slash < 0 || slash - start >= LineLength ? Math.Min(word.Length, start + LineLength) : slash + 1;
            yield return word[start..end];
        }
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
