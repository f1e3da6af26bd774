/*
 * Writes the three texts of a row: the value at a level, its change to the next level and the
 * value there. The GetValueTextData methods choose the format, plain, percent or seconds, and give
 * Describe one writer for values and one for changes. Describe picks the entries and decides when
 * the last two texts stay empty. The shorter methods run the same path and keep one text of the
 * three. Numbers use the invariant culture, so the decimal point does not depend on the device's
 * locale.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace Brackenmoor.Game.Core;

// The texts of a row. Differences are taken in decimal, so that 0.1 to 0.15 reads 0.05 exactly.
public sealed partial class PlayerCardAttributeVisualData
{
    static string SecondsSuffix => " " + Strings.cur["sec"];

    public static ValueTextData GetValueTextData(ImmutableArray<int> f, Card card, int level, bool isMinus) =>
        Describe(f, card, level, isMinus, value => Write(value), (from, to) => Write(to - from));

    public static ValueTextData GetValueTextData(ImmutableArray<float> f, Card card, int level, bool isMinus) =>
        Describe(f, card, level, isMinus, Write, (from, to) => Write(Difference(from, to)));

    public static ValueTextData GetValueTextDataPerc(ImmutableArray<float> f, Card card, int level, bool isMinus) =>
        Describe(
            f,
            card,
            level,
            isMinus,
            value => Write(value * 100) + "%",
            (from, to) => Write(Difference(from, to) * 100) + "%"
        );

    public static ValueTextData GetValueTextDataSec(ImmutableArray<float> f, Card card, int level, bool isMinus) =>
        Describe(
            f,
            card,
            level,
            isMinus,
            value => Write(value) + SecondsSuffix,
            (from, to) => Write(Difference(from, to)) + SecondsSuffix
        );

    /// <summary>
    /// The false has no effect here, as isMinus touches the increase alone and that text is
    /// dropped.
    /// </summary>
    public static string GetValueText(ImmutableArray<int> f, Card card, int level) =>
        GetValueTextData(f, card, level, isMinus: false).text;

    public static string GetValueText(ImmutableArray<float> f, Card card, int level) =>
        GetValueTextData(f, card, level, isMinus: false).text;

    public static string GetValueTextPerc(ImmutableArray<float> f, Card card, int level) =>
        GetValueTextDataPerc(f, card, level, isMinus: false).text;

    public static string GetValueTextSec(ImmutableArray<float> f, Card card, int level) =>
        GetValueTextDataSec(f, card, level, isMinus: false).text;

    public static string GetValueIncreaseText(ImmutableArray<int> f, Card card, int level, bool isMinus) =>
        GetValueTextData(f, card, level, isMinus).increase;

    public static string GetValueIncreaseText(ImmutableArray<float> f, Card card, int level, bool isMinus) =>
        GetValueTextData(f, card, level, isMinus).increase;

    public static string GetValueIncreaseTextPerc(ImmutableArray<float> f, Card card, int level, bool isMinus) =>
        GetValueTextDataPerc(f, card, level, isMinus).increase;

    public static string GetValueIncreaseTextSec(ImmutableArray<float> f, Card card, int level, bool isMinus) =>
        GetValueTextDataSec(f, card, level, isMinus).increase;

    public static string GetValueNextLevelText(ImmutableArray<int> f, Card card, int level) =>
        GetValueTextData(f, card, level, isMinus: false).nextLevel;

    public static string GetValueNextLevelText(ImmutableArray<float> f, Card card, int level) =>
        GetValueTextData(f, card, level, isMinus: false).nextLevel;

    public static string GetValueNextLevelTextPerc(ImmutableArray<float> f, Card card, int level) =>
        GetValueTextDataPerc(f, card, level, isMinus: false).nextLevel;

    public static string GetValueNextLevelTextSec(ImmutableArray<float> f, Card card, int level) =>
        GetValueTextDataSec(f, card, level, isMinus: false).nextLevel;

    static ValueTextData Describe<T>(
        ImmutableArray<T> values,
        Card card,
        int level,
        bool isMinus,
        Func<T, string> writeValue,
        Func<T, T, string> writeChange
    )
        where T : IEquatable<T>
    {
        // Another player's card may be at the end of the array while our own still has a next level.
        var last = values.Length - 1;
        // The level is itself the index, counted from 0. With five values last is 4: level 3 shows
        // values[3] and leads to values[4], level 4 has no next value, and level 6 still shows
        // values[4]. An empty array makes last -1 and the read throws, as does a negative level.
        var now = values[Math.Min(level, last)];
        if (!card.hasNextLevel || level >= last)
            return new(writeValue(now), "", "");

        var next = values[level + 1];
        // Equal neighbours leave the increase empty, though the next value is still written. The
        // minus sign comes from the number, and isMinus just holds back the plus, so it must be
        // true for values that fall: 5 to 4.5 then reads -0.5.
        var increase = next.Equals(now) ? "" : (isMinus ? "" : "+") + writeChange(now, next);
        return new(writeValue(now), increase, writeValue(next));
    }

    /// <summary>
    /// The cast rounds each float to about seven significant digits before the subtraction. It
    /// throws for NaN, infinity or a value beyond the range of decimal.
    /// </summary>
    static decimal Difference(float from, float to) => (decimal)to - (decimal)from;

    static string Write(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Seven significant digits drop the binary noise that a float may carry. From ten million up
    /// the text turns to exponent form.
    /// </summary>
    static string Write(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    static string Write(decimal value) => value.ToString(CultureInfo.InvariantCulture);
}
