using System.Diagnostics;
using System.Globalization;

namespace Brackenmoor.Desktop;

/// <summary>
/// The files that a copy of the game writes whole before it moves them into place, each named after its process:
/// device-id.PID and settings.json.PID.new. A copy that is killed while it writes one leaves it behind.
/// </summary>
static class Drafts
{
    /// <summary>In seconds: how much earlier than the truth the system may give a process's start.</summary>
    const double StartTimeSlack = 2;

    /// <summary>Deletes the drafts whose writers have ended. A copy that runs at the same time keeps its own.</summary>
    /// <param name="files">The names of the files in the folder, each with what follows the process id in its draft's.</param>
    public static void ClearStale(string folder, params ReadOnlySpan<(string Name, string Ending)> files)
    {
        foreach (var (name, ending) in files)
        foreach (var draft in Find(folder, $"{name}.*{ending}"))
        {
            // The pattern also finds the file itself.
            var writer =
                draft.Name.Length > name.Length + ending.Length
                    ? draft.Name.AsSpan()[(name.Length + 1)..^ending.Length]
                    : "";
            if (
                int.TryParse(writer, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
                && !IsRunning(id, draft.LastWriteTimeUtc)
            )
                TryFileWork(draft.Delete);
        }
    }

    static List<FileInfo> Find(string folder, string pattern)
    {
        List<FileInfo> found = [];
        TryFileWork(() => found.AddRange(new DirectoryInfo(folder).EnumerateFiles(pattern)));
        return found;
    }

    /// <summary>Whether the process that wrote at that time runs yet, rather than a later one that was given its id.</summary>
    static bool IsRunning(int id, DateTime writtenUtc)
    {
        try
        {
            using var process = Process.GetProcessById(id);
            return process.StartTime.ToUniversalTime() <= writtenUtc.AddSeconds(StartTimeSlack);
        }
        catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
        {
            return false;
        }
        catch (Exception unknown) when (unknown is System.ComponentModel.Win32Exception or NotSupportedException)
        {
            // A process that can't be looked into may be another copy of the game, so its draft is left alone.
            return true;
        }
    }

    static void TryFileWork(Action work)
    {
        try
        {
            work();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // It is in no one's way, and a later start tries again.
        }
    }
}
