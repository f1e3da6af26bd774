using Brackenmoor.Backend;

namespace Brackenmoor.Desktop;

/// <summary>The folder of everything that the game writes, and the files in it.</summary>
sealed class DataFolder
{
    const string ElsewhereAdvice = "or start the game with --data-dir and another folder.";

    /// <exception cref="StartException">The folder can't be used. Then nothing has been made in it.</exception>
    public DataFolder(string root)
    {
        Root = root;
        foreach (var folder in (string[])[root, Cache, Logs])
            if (FolderCheck.ProblemWith(folder) is { } problem)
                throw CantKeepSaves(problem, "Move it away, " + ElsewhereAdvice);
        if (DatabaseFile.Length > EmbeddedService.LongestDatabasePath)
            throw CantKeepSaves(
                $"the path of its save would be {DatabaseFile.Length} characters long, and SQLite opens none longer "
                    + $"than {EmbeddedService.LongestDatabasePath}.",
                "Choose a folder with a shorter path: start the game with --data-dir and that folder."
            );
        try
        {
            Directory.CreateDirectory(root);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw CantKeepSaves($"{root} can't be made: {cause.Message}", "Make it yourself, " + ElsewhereAdvice);
        }
        if (FolderCheck.WritingProblemWith(root) is var (cantWrite, advice))
            throw CantKeepSaves(cantWrite, advice);

        Drafts.ClearStale(root, (Path.GetFileName(DeviceFile), ""), (Path.GetFileName(SettingsFile), ".new"));
        (DeviceId, ExpectsAccount) = DeviceIdFile.ReadOrCreate(DeviceFile, DatabaseFile);
        try
        {
            Directory.CreateDirectory(Cache);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw CantKeepSaves($"{Cache} can't be made: {cause.Message}", "Allow yourself to write in the folder.");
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

    /// <summary>An earlier start saw the device id's account saved, so it should be there.</summary>
    public bool ExpectsAccount { get; }

    /// <summary>What only makes the next start quicker, and may be deleted.</summary>
    public string Cache => Path.Combine(Root, "cache");

    string DeviceFile => Path.Combine(Root, "device-id");

    public string SettingsFile => Path.Combine(Root, "settings.json");

    public string DatabaseFile => Path.Combine(Root, "brackenmoor.db");

    string Logs => Path.Combine(Root, "logs");

    public string LogFile(string name) => Path.Combine(Logs, $"{name}.log");

    public void AccountSaved() => DeviceIdFile.AccountSaved(DeviceFile);

    StartException CantKeepSaves(string problem, string advice) =>
        new($"Brackenmoor can't keep its saves in {Root}: {problem}", advice);
}
