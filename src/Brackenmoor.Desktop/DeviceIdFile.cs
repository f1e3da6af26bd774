using System.Text;

namespace Brackenmoor.Desktop;

/// <summary>The file with the random id that finds the player's account. A new id is a new account, so it is never replaced.</summary>
static class DeviceIdFile
{
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static string ReadOrCreate(string path)
    {
        if (!File.Exists(path))
            Create(path);
        return Guid.TryParse(File.ReadAllText(path), out var id)
            ? id.ToString("N")
            : throw new InvalidDataException($"{path} is damaged. Restore it, or delete it to start a new account.");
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
