using System.Globalization;

namespace Brackenmoor.Game.Core;

/// <summary>Flags and instants in the stored settings, which themselves know only numbers and texts.</summary>
public static class StoredSettingsExtended
{
    static StoredSettings Settings => Stage.Current.Settings;

    public static void SetBool(string key, bool value) => Settings.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool defaultValue) =>
        Settings.Has(key) ? Settings.GetInt(key) == 1 : defaultValue;

    public static void SetDateTime(string key, DateTime value) =>
        Settings.SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>The stored instant in UTC. A text that is no date-time counts as missing.</summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        if (!long.TryParse(Settings.GetString(key), CultureInfo.InvariantCulture, out var binary))
            return defaultValue;
        try
        {
            return DateTime.FromBinary(binary).ToUniversalTime();
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }
}
