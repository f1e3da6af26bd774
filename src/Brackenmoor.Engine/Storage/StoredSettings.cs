using System.Text.Json;

namespace Brackenmoor.Engine.Storage;

/// <summary>Numbers and texts that are kept on the device between runs. Each change is saved at once.</summary>
public sealed class StoredSettings
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly string? path;
    readonly Values values;
    bool isUnsaved;

    /// <summary>Without a file, they last as long as this object. A damaged file is set aside.</summary>
    public StoredSettings(string? path = null)
    {
        this.path = path;
        values = (File.Exists(path) ? Read(path) : null) ?? new([], []);
    }

    public bool Has(string key) => values.Ints.ContainsKey(key) || values.Strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value)
    {
        values.Strings.Remove(key);
        values.Ints[key] = value;
        Save();
    }

    public void SetString(string key, string value)
    {
        values.Ints.Remove(key);
        values.Strings[key] = value;
        Save();
    }

    public void Remove(string key)
    {
        if (values.Ints.Remove(key) || values.Strings.Remove(key))
            Save();
    }

    /// <summary>Tries again if the last change could not be written.</summary>
    public void Flush()
    {
        if (isUnsaved)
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

    // The new file takes the old one's place only when it is whole, so a crash leaves one or the other.
    static void Write(string path, Values values)
    {
        var draft = new FileInfo(path + ".new");
        draft.Directory?.Create();
        using (var file = draft.Create())
        {
            JsonSerializer.Serialize(file, values, Format);
            file.Flush(flushToDisk: true);
        }
        draft.MoveTo(path, overwrite: true);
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

    void Save()
    {
        if (path is not null)
            isUnsaved = !TryFileWork($"The settings can't be saved to {path}.", () => Write(path, values));
    }

    sealed record Values(SortedDictionary<string, int> Ints, SortedDictionary<string, string> Strings);
}
