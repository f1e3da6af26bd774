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

    /// <summary>Null if a file can be made in the folder, which is there.</summary>
    public static string? WritingProblemWith(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return $"{folder} can't be written to, as you may not write in it.";
        }
        catch (IOException cause)
        {
            return $"{folder} can't be written to: {cause.Message}";
        }
    }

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
