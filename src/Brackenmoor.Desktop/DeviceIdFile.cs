using System.Text;

namespace Brackenmoor.Desktop;

/// <summary>The file with the random id that finds the player's account. A new id is a new account, so it is never replaced.</summary>
static class DeviceIdFile
{
    /// <summary>More than an id with dashes, braces and a line break could take.</summary>
    const int LongestFile = 64;

    const string DamagedAdvice = "Restore it from a backup, or delete it to start a new account.";

    /// <exception cref="StartException">The file is damaged, or can't be read or made.</exception>
    public static string ReadOrCreate(string path)
    {
        if (Directory.Exists(path))
            throw new StartException(
                $"Brackenmoor can't find your account: {path} is a folder, where the file with your account's key belongs.",
                "Move the folder away, and put your backup of device-id there if you have one."
            );
        try
        {
            if (!File.Exists(path))
                Create(path);
            return Parse(path, Read(path));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new StartException(
                $"Brackenmoor can't find your account: {path} can't be read or made: {cause.Message}",
                "Allow yourself to read and write it."
            );
        }
    }

    static byte[] Read(string path)
    {
        using var file = File.OpenRead(path);
        var bytes = new byte[LongestFile + 1];
        return bytes[..file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
    }

    static string Parse(string path, byte[] bytes)
    {
        if (bytes.Length is > 0 and <= LongestFile && Guid.TryParse(Encoding.ASCII.GetString(bytes), out var id))
            return id.ToString("N");
        var fault =
            bytes.Length == 0 ? "it is empty"
            : bytes.Length > LongestFile ? "it is longer than any account's key"
            : "it holds no account's key";
        throw new StartException($"Brackenmoor can't find your account: {path} is damaged, as {fault}.", DamagedAdvice);
    }

    static void Create(string path)
    {
        var draft = $"{path}.{Environment.ProcessId}";
        try
        {
            using (var file = File.Create(draft))
            {
                file.Write(Encoding.ASCII.GetBytes(Guid.NewGuid().ToString("N")));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: false);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another copy of the game was first, and both must use its id.
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
