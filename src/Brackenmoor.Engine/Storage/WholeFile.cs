namespace Brackenmoor.Engine.Storage;

/// <summary>
/// Writes a file beside its place, under a draft's name, and moves it into place once it is whole, so that a crash or a
/// full disk leaves the old file or the new one and never half of one.
/// </summary>
public static class WholeFile
{
    /// <summary>What follows the writer's process id in a draft's name. Nothing but the game ends a name so.</summary>
    public const string DraftEnding = ".brackenmoor-draft";

    /// <summary>Each process drafts in a file of its own, so that two never write into one draft.</summary>
    public static string DraftOf(string path) => $"{path}.{Environment.ProcessId}{DraftEnding}";

    /// <summary>A draft that couldn't be finished is deleted before the failure is passed on.</summary>
    /// <param name="replaces">False to leave a file that is there already as it is; the move then fails.</param>
    public static void Write(string path, Action<Stream> write, bool replaces = true)
    {
        var draft = DraftOf(path);
        var made = false;
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                made = true;
                write(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, replaces);
            made = false;
        }
        finally
        {
            if (made)
                Delete(draft);
        }
    }

    static void Delete(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // The next start clears what is left of it.
            Log.Warning($"{draft} can't be deleted: {cause.Message}");
        }
    }
}
