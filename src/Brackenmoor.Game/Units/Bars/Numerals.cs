using System.Globalization;

namespace Brackenmoor.Game.Units;

/// <summary>The texts of whole numbers. Those of the small ones, which a fight shows again and again, are kept.</summary>
static class Numerals
{
    static readonly string?[] known = new string?[10_000];
    static readonly string?[] knownGains = new string?[10_000];

    public static string Of(int number) =>
        number >= 0 && number < known.Length ? known[number] ??= Write(number) : Write(number);

    /// <summary>With a plus before it, as a heal is shown.</summary>
    public static string Gain(int number) =>
        number >= 0 && number < knownGains.Length ? knownGains[number] ??= "+" + Of(number) : "+" + Of(number);

    static string Write(int number) => number.ToString(CultureInfo.InvariantCulture);
}
