namespace Brackenmoor.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one plays on: a handle on a file that the system lets only
/// one process hold, and lets go of when that process ends, however it ends. So the file itself is never deleted.
/// </summary>
static class FolderLock
{
    public const string FileName = "brackenmoor.lock";

    /// <summary>Holds the folder until the handle is closed.</summary>
    /// <exception cref="StartException">Another copy holds it.</exception>
    /// <exception cref="IOException">The file can't be opened or made.</exception>
    /// <exception cref="UnauthorizedAccessException">The file can't be opened or made.</exception>
    public static FileStream Take(string folder)
    {
        try
        {
            // Reading is enough to hold it, so a file that can only be read still keeps a second copy away.
            return new(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException held) when (held.HResult == HeldByAnother)
        {
            throw new StartException(
                $"Brackenmoor is already running with this data folder, {folder}.",
                "Play on in the window that is open, or close it and start the game again."
            )
            {
                FolderInUse = true,
            };
        }
    }

    /// <summary>The system's code for a file that another process holds: EWOULDBLOCK, or Windows's sharing violation.</summary>
    static int HeldByAnother =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35;
}
