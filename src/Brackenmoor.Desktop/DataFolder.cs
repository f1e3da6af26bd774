namespace Brackenmoor.Desktop;

/// <summary>The folder of everything that the game writes, and the files in it.</summary>
sealed class DataFolder
{
    public DataFolder(string root)
    {
        Root = root;
        try
        {
            Directory.CreateDirectory(Cache);
            File.Create(Path.Combine(root, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            DeviceId = DeviceIdFile.ReadOrCreate(Path.Combine(root, "device-id"));
        }
        catch (Exception cause) when (cause is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new StartException($"Brackenmoor can't keep its saves in {root}: {cause.Message}");
        }
    }

    public static string StandardPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Brackenmoor"
        );

    public string Root { get; }

    public string DeviceId { get; }

    /// <summary>What only makes the next start quicker, and may be deleted.</summary>
    public string Cache => Path.Combine(Root, "cache");

    public string SettingsFile => Path.Combine(Root, "settings.json");

    public string DatabaseFile => Path.Combine(Root, "brackenmoor.db");

    public string LogFile(string name) => Path.Combine(Root, "logs", $"{name}.log");
}
