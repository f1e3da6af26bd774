using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Brackenmoor.Engine.Storage;

namespace Brackenmoor.Desktop;

/// <summary>
/// The files that a copy of the game writes whole before it moves them into place, each named after its process with
/// an ending that only the game writes. A copy that is killed while it writes one leaves it behind.
/// </summary>
static partial class Drafts
{
    /// <summary>In seconds: how much earlier than the truth the system may give a process's start.</summary>
    const double StartTimeSlack = 2;

    /// <summary>
    /// Deletes the drafts in the folder whose writers have ended. A copy that runs at the same time keeps its own, and a
    /// file of the player's is never taken, whatever else its name holds.
    /// </summary>
    /// <returns>The paths of the drafts that were deleted.</returns>
    public static List<string> ClearStale(string folder)
    {
        List<string> cleared = [];
        foreach (var file in Files(folder))
            if (
                Draft().Match(file.Name) is { Success: true } draft
                && int.TryParse(
                    draft.Groups["writer"].Value,
                    NumberStyles.None,
                    CultureInfo.InvariantCulture,
                    out var id
                )
                && !IsRunning(id, file.LastWriteTimeUtc)
                && TryFileWork(file.Delete)
            )
                cleared.Add(file.FullName);
        return cleared;
    }

    /// <summary>
    /// FILE.PID with the game's own ending, or a draft of the settings as they were named before they had it, a name
    /// that no player gives a file. The key's drafts of before, device-id.PID, are left alone: a player may well keep
    /// a copy of the key so.
    /// </summary>
    [GeneratedRegex(@"^(.+\.(?<writer>[0-9]+)" + WholeFile.DraftEnding + @"|settings\.json\.(?<writer>[0-9]+)\.new)$")]
    private static partial Regex Draft();

    static List<FileInfo> Files(string folder)
    {
        List<FileInfo> found = [];
        TryFileWork(() => found.AddRange(new DirectoryInfo(folder).EnumerateFiles()));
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

    static bool TryFileWork(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // It is in no one's way, and a later start tries again.
            return false;
        }
    }
}
