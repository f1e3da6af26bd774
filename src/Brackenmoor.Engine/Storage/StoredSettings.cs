using System.Text.Json;

namespace Brackenmoor.Engine.Storage;

/// <summary>
/// Numbers and texts that are kept on the device between runs. Each change is saved at once, on top of what the file
/// holds by then, so that two copies of the game that share the file keep each other's changes.
/// </summary>
public sealed class StoredSettings
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly string? path;
    Values values;

    /// <summary>
    /// The keys changed since the last save, with their new values: null where a key was removed, a
    /// <see cref="Step"/> where a number was only raised or lowered.
    /// </summary>
    readonly Dictionary<string, object?> changes = [];

    /// <summary>Without a file, they last as long as this object. A damaged file is set aside.</summary>
    public StoredSettings(string? path = null)
    {
        if (Directory.Exists(path))
        {
            // Every save would fail the same way, so it is said once, and nothing is drafted beside it.
            Log.Error($"The settings can't be kept, as {path} is a folder: changes last until the game is closed.");
            path = null;
        }
        this.path = path;
        values = (File.Exists(path) ? Read(path) : null) ?? new([], []);
    }

    public bool Has(string key) => values.Ints.ContainsKey(key) || values.Strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => Change(key, value);

    public void SetString(string key, string value) => Change(key, value);

    /// <summary>
    /// Adds to a number as the file holds it by then, so that a count that two copies of the game both raise is
    /// raised by both.
    /// </summary>
    public void AddToInt(string key, int step)
    {
        // This copy's value already holds the steps that are still to be saved, so it takes only the new one.
        Apply(values, key, new Step(step));
        changes[key] = changes.TryGetValue(key, out var pending)
            ? pending switch
            {
                Step earlier => new Step(earlier.By + step),
                int number => number + step,
                _ => step,
            }
            : new Step(step);
        Save();
    }

    /// <summary>Also from the file, where another copy of the game may have put it.</summary>
    public void Remove(string key) => Change(key, null);

    /// <summary>Tries again if the last change could not be written.</summary>
    public void Flush()
    {
        if (changes.Count > 0)
            Save();
    }

    static Values? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Values>(File.ReadAllBytes(path), Format)
                ?? throw new JsonException("The file holds no object.");
        }
        catch (Exception cause) when (cause is JsonException || IsFileTrouble(cause))
        {
            Log.Error($"The settings in {path} can't be read, so the defaults are used.", cause);
            TryFileWork($"{path} can't be set aside.", () => File.Move(path, path + ".damaged", overwrite: true));
            return null;
        }
    }

    /// <summary>What another copy of the game may have saved meanwhile; null if the file is gone or can't be read.</summary>
    static Values? ReadLatest(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize<Values>(File.ReadAllBytes(path), Format)
                ?? throw new JsonException("The file holds no object.");
        }
        catch (Exception cause) when (cause is JsonException || IsFileTrouble(cause))
        {
            Log.Error($"The settings in {path} can't be read again, so this copy's own are saved over them.", cause);
            return null;
        }
    }

    // The new file takes the old one's place only when it is whole, so a crash leaves one or the other.
    static void Write(string path, Values values)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        WholeFile.Write(path, file => JsonSerializer.Serialize(file, values, Format));
    }

    static bool TryFileWork(string failure, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception cause) when (IsFileTrouble(cause))
        {
            Log.Error(failure, cause);
            return false;
        }
    }

    static bool IsFileTrouble(Exception cause) => cause is IOException or UnauthorizedAccessException;

    static void Apply(Values values, string key, object? value)
    {
        var before = values.Ints.GetValueOrDefault(key);
        values.Ints.Remove(key);
        values.Strings.Remove(key);
        if (value is int number)
            values.Ints[key] = number;
        else if (value is Step step)
            values.Ints[key] = before + step.By;
        else if (value is string text)
            values.Strings[key] = text;
    }

    void Change(string key, object? value)
    {
        Apply(values, key, value);
        changes[key] = value;
        Save();
    }

    void Save()
    {
        if (path is null)
        {
            changes.Clear();
            return;
        }
        var latest = ReadLatest(path);
        if (latest is null)
            // This copy's values already hold its changes, and are all that is left to keep.
            latest = new(new(values.Ints), new(values.Strings));
        else
            foreach (var (key, value) in changes)
                Apply(latest, key, value);
        if (!TryFileWork($"The settings can't be saved to {path}.", () => Write(path, latest)))
            return;
        changes.Clear();
        // What the other copy saved is now this one's too.
        values = latest;
    }

    /// <summary>A change to a number by an amount, whatever the number is by the time that it is saved.</summary>
    sealed record Step(int By);

    sealed record Values(SortedDictionary<string, int> Ints, SortedDictionary<string, string> Strings);
}
