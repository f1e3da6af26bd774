using System.Text.Json;

namespace Brackenmoor.Game.Core;

// Changed copies of values, and helpers over collections.
public static partial class ExtensionMethods
{
    public static Color Set(this Color color, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? color.R, g ?? color.G, b ?? color.B, a ?? color.A);

    public static Vector2 Set(this Vector2 vector, float? x = null, float? y = null) =>
        new(x ?? vector.X, y ?? vector.Y);

    public static Vector3 Set(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    /// <summary>Whether it is an object with this member, even one that is null.</summary>
    public static bool ContainsKey(this JsonElement json, string key) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out _);

    public static T FirstElement<T>(this T[] arr) => arr[0];

    public static T LastElement<T>(this T[] arr) => arr[^1];

    /// <summary>A copy whose first elements are rotated by one place.</summary>
    public static T[] shiftLeft<T>(this T[] arr, int firstXElementsOnly) =>
        [.. arr[1..firstXElementsOnly], arr[0], .. arr[firstXElementsOnly..]];

    /// <inheritdoc cref="shiftLeft"/>
    public static T[] shiftRight<T>(this T[] arr, int firstXElementsOnly) =>
        [arr[firstXElementsOnly - 1], .. arr[..(firstXElementsOnly - 1)], .. arr[firstXElementsOnly..]];

    /// <summary>Rolls once, and gives the last index whose ratio reaches the roll, or -1.</summary>
    public static int GetCardDrop(this List<float> ratios)
    {
        var roll = Dice.Value;
        return ratios.FindLastIndex(ratio => ratio >= roll);
    }
}
