using Brackenmoor.Contract.Service;
using Brackenmoor.Engine.Storage;

namespace Brackenmoor.Desktop;

/// <summary>Finds out whether a folder is there or can be made, before anything is made in it.</summary>
static class FolderCheck
{
    /// <summary>Null if the folder is there, or could be made; otherwise what stands in the way, in a sentence.</summary>
    public static string? ProblemWith(string folder)
    {
        for (var path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            var entry = new FileInfo(path);
            if (Directory.Exists(path))
                return null;
            if (entry.LinkTarget is { } target)
                return LinkEnd(entry) switch
                {
                    null => $"{path} is a link that leads round in a loop.",
                    var end when File.Exists(end) => $"{path} is a link to a file, not to a folder.",
                    _ => $"{path} is a link to {target}, which doesn't exist.",
                };
            if (entry.Exists)
                return $"{path} is a file, not a folder.";
        }
        return null;
    }

    /// <summary>Null if a file can be made in the folder, which is there; otherwise what stands in the way, and what to do.</summary>
    public static (string Problem, string Advice)? WritingProblemWith(string folder)
    {
        // Named as a draft, so that the next start clears it if a kill leaves it.
        var probe = WholeFile.DraftOf(Path.Combine(folder, "write-check"));
        try
        {
            File.Create(probe, 0, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return CantWrite(folder, probe, cause);
        }
    }

    /// <param name="probe">The file that couldn't be made, whose name means nothing to the player.</param>
    internal static (string Problem, string Advice) CantWrite(string folder, string probe, Exception cause) =>
        cause switch
        {
            IOException disk when DiskFaults.Of(disk) == Unavailability.ReadOnly => (
                $"{folder} can't be written to, as its disk is read-only.",
                $"Play on a disk that can be written: {Elsewhere(folder, "a folder there")}."
            ),
            IOException disk when DiskFaults.Of(disk) == Unavailability.DiskFull => (
                $"{folder} can't be written to, as its disk is full.",
                $"Make room on the disk, or {Elsewhere(folder, "a folder on another disk")}."
            ),
            IOException => (
                $"{folder} can't be written to: {cause.Message.Replace($" : '{probe}'", "")}",
                $"Check the disk, or {Elsewhere(folder, "another folder")}."
            ),
            _ => (
                $"{folder} can't be written to, as you may not write in it.",
                $"Allow yourself to write in it, or {Elsewhere(folder, "another folder")}."
            ),
        };

    /// <summary>
    /// The way to play on from another place. Where the folder holds a save or its key, both go along, or the game would
    /// start a new account there.
    /// </summary>
    /// <param name="place">Where, as "another folder".</param>
    public static string Elsewhere(string folder, string place) =>
        ((string[])[DataFolder.SaveName, DataFolder.KeyName]).Any(name => File.Exists(Path.Combine(folder, name)))
            ? $"copy {DataFolder.SaveName} and {DataFolder.KeyName} to {place}, then start the game with --data-dir and "
                + "that folder"
            : $"start the game with --data-dir and {place}";

    /// <summary>Where a chain of links ends, or null if it never does.</summary>
    static string? LinkEnd(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true)?.FullName;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
