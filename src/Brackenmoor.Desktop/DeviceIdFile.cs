using System.Text;
using Brackenmoor.Engine.Storage;

namespace Brackenmoor.Desktop;

/// <summary>
/// The file with the random id that finds the player's account. A new id is a new account, so it is never replaced. It
/// is the key of an account only once that account is saved: until then, a mark beside it says that a start which ends
/// early has lost nothing, and the next start makes the account.
/// </summary>
static class DeviceIdFile
{
    /// <summary>More than an id with dashes, braces and a line break could take in UTF-16 with its byte-order mark, 82.</summary>
    const int LongestFile = 96;

    /// <summary>What an editor may save the key in, each told by the byte-order mark that it begins the file with.</summary>
    static readonly Encoding[] Marked = [Encoding.UTF8, Encoding.Unicode, Encoding.BigEndianUnicode];

    /// <param name="saveFile">The save that holds the accounts, which a new id can't reach.</param>
    /// <returns>The id, and whether an earlier start saw its account saved.</returns>
    /// <exception cref="StartException">The file is damaged, or can't be read or made.</exception>
    public static (string Id, bool HasAccount) ReadOrCreate(string path, string saveFile)
    {
        if (Directory.Exists(path))
            throw new StartException(
                $"Brackenmoor can't find your account: {path} is a folder, where the file with your account's key belongs.",
                "Move the folder away, and put your backup of device-id there if you have one."
            );
        try
        {
            if (!File.Exists(path))
            {
                // Made first, so that no start sees the new id without it.
                File.WriteAllBytes(UnsavedMark(path), []);
                Create(path);
            }
            return (Parse(path, Read(path), saveFile), !File.Exists(UnsavedMark(path)));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new StartException(
                $"Brackenmoor can't find your account: {path} can't be read or made: {cause.Message}",
                "Allow yourself to read and write it."
            );
        }
    }

    /// <summary>Once the id's account is saved, every later start expects to find it.</summary>
    public static void AccountSaved(string path)
    {
        try
        {
            File.Delete(UnsavedMark(path));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // The next start then looks for the account as a first start would, and finds it.
            Log.Warning($"{UnsavedMark(path)} can't be deleted: {cause.Message}");
        }
    }

    static string UnsavedMark(string path) => path + ".pending";

    static byte[] Read(string path)
    {
        using var file = File.OpenRead(path);
        var bytes = new byte[LongestFile + 1];
        return bytes[..file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
    }

    // Some editors begin a file with a byte-order mark, and end its line as Windows does; the id parses round white space.
    static string Parse(string path, byte[] bytes, string saveFile)
    {
        var encoding = Marked.FirstOrDefault(marked => bytes.AsSpan().StartsWith(marked.Preamble));
        var text = bytes.AsSpan(encoding?.Preamble.Length ?? 0);
        if (
            bytes.Length is > 0 and <= LongestFile
            && Guid.TryParse((encoding ?? Encoding.UTF8).GetString(text), out var id)
        )
            return id.ToString("N");
        var fault =
            bytes.Length == 0 ? "it is empty"
            : bytes.Length > LongestFile ? "it is longer than any account's key"
            : "it holds no account's key";
        throw new StartException(
            $"Brackenmoor can't find your account: {path} is damaged, as {fault}.",
            DamagedAdvice(path, saveFile)
        );
    }

    // Deleting the key loses whatever account the save holds for it, so that is never the first thing said.
    static string DamagedAdvice(string path, string saveFile) =>
        new FileInfo(saveFile) is { Exists: true, Length: > 0 }
            ? $"Restore {Path.GetFileName(path)} from a backup. Deleting it would start a new account, and leave your "
                + $"old one in {Path.GetFileName(saveFile)}, where the game can't reach it."
            : $"Restore it and {Path.GetFileName(saveFile)} from a backup, or delete it to start a new account.";

    static void Create(string path)
    {
        try
        {
            WholeFile.Write(
                path,
                file => file.Write(Encoding.ASCII.GetBytes(Guid.NewGuid().ToString("N"))),
                replaces: false
            );
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another copy of the game was first, and both must use its id.
        }
    }
}
