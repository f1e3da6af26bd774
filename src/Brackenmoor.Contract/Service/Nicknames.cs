using System.Buffers;
using System.Globalization;
using System.Text;

namespace Brackenmoor.Contract.Service;

/// <summary>What a nickname must be. The name prompt asks it before sending, and the back end again before storing.</summary>
public static class Nicknames
{
    /// <summary>In UTF-16 code units, so that an emoji counts twice.</summary>
    public const int ShortestLength = 3;

    public const int LongestLength = 24;

    /// <summary>Characters of the drawing kinds that are nonetheless blank: the Hangul fillers and the blank Braille cell.</summary>
    const string BlankLookalikes = "\u115F\u1160\u2800\u3164\uFFA0";

    /// <summary>The name as it is kept: without spaces around it.</summary>
    public static string Tidy(string typed) => typed.Trim();

    /// <summary>
    /// Whether the tidied name has an allowed length, no control characters, and something that draws: a name of
    /// spaces, zero-width or other format characters alone would show as nothing.
    /// </summary>
    public static bool IsFit(string typed)
    {
        var name = Tidy(typed);
        if (name.Length is < ShortestLength or > LongestLength || name.Any(char.IsControl))
            return false;
        var draws = false;
        for (var at = 0; at < name.Length; )
        {
            // A lone half of a surrogate pair is no character at all.
            if (Rune.DecodeFromUtf16(name.AsSpan(at), out var rune, out var used) != OperationStatus.Done)
                return false;
            draws |= Draws(rune);
            at += used;
        }
        return draws;
    }

    static bool Draws(Rune rune) =>
        !BlankLookalikes.Contains(rune.ToString(), StringComparison.Ordinal)
        && Rune.GetUnicodeCategory(rune)
            is not (
                UnicodeCategory.SpaceSeparator
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.Surrogate
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned
                or UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark
            );
}
