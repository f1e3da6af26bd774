using Brackenmoor.Backend;

namespace Brackenmoor.Desktop;

/// <summary>The folder of everything that the game writes, and the files in it.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream held;

    /// <summary>Holds the folder, so that no other copy of the game starts on it, until this is disposed.</summary>
    /// <exception cref="StartException">
    /// The folder can't be used, or another copy of the game plays on it. Then nothing has been made in it but the
    /// folder and the file that keeps other copies away, and nothing in it has been changed.
    /// </exception>
    public DataFolder(string root)
    {
        Root = root;
        foreach (var folder in (string[])[root, Cache, Logs])
            if (FolderCheck.ProblemWith(folder) is { } problem)
                throw CantKeepSaves(problem, $"Move it away, or {FolderCheck.Elsewhere(root, "another folder")}.");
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
            throw CantKeepSaves(
                $"{root} can't be made: {cause.Message}",
                $"Make it yourself, or {FolderCheck.Elsewhere(root, "another folder")}."
            );
        }
        // Before anything else in the folder is touched, as another copy may be changing it.
        held = Hold();
        try
        {
            if (FolderCheck.WritingProblemWith(root) is var (cantWrite, advice))
                throw CantKeepSaves(cantWrite, advice);
            ClearedDrafts = Drafts.ClearStale(root);
            (DeviceId, ExpectsAccount) = DeviceIdFile.ReadOrCreate(DeviceFile, DatabaseFile);
            try
            {
                Directory.CreateDirectory(Cache);
            }
            catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
            {
                throw CantKeepSaves(
                    $"{Cache} can't be made: {cause.Message}",
                    "Allow yourself to write in the folder."
                );
            }
            ClearedDrafts.AddRange(Drafts.ClearStale(Cache));
        }
        catch
        {
            held.Dispose();
            throw;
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

    /// <summary>The names of the two files that a backup needs: the save, and the key to its account.</summary>
    public const string SaveName = "brackenmoor.db",
        KeyName = "device-id";

    string DeviceFile => Path.Combine(Root, KeyName);

    public string SettingsFile => Path.Combine(Root, "settings.json");

    public string DatabaseFile => Path.Combine(Root, SaveName);

    string Logs => Path.Combine(Root, "logs");

    public string LogFile(string name) => Path.Combine(Logs, $"{name}.log");

    /// <summary>The drafts that copies of the game which have ended left half-written, deleted by this start.</summary>
    public List<string> ClearedDrafts { get; }

    public void AccountSaved() => DeviceIdFile.AccountSaved(DeviceFile);

    /// <summary>Lets the next start have the folder.</summary>
    public void Dispose() => held.Dispose();

    FileStream Hold()
    {
        try
        {
            return FolderLock.Take(Root);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // As a rule, what keeps the file from being made keeps every other file from it too, and has its own advice.
            if (FolderCheck.WritingProblemWith(Root) is var (cantWrite, advice))
                throw CantKeepSaves(cantWrite, advice);
            var file = Path.Combine(Root, FolderLock.FileName);
            throw Directory.Exists(file)
                ? CantKeepSaves(
                    $"{file} is a folder, where the file belongs that keeps a second copy of the game away.",
                    $"Move it away, or {FolderCheck.Elsewhere(Root, "another folder")}."
                )
                : CantKeepSaves($"{file} can't be opened: {cause.Message}", "Allow yourself to read it.");
        }
    }

    StartException CantKeepSaves(string problem, string advice) =>
        new($"Brackenmoor can't keep its saves in {Root}: {problem}", advice);
}
