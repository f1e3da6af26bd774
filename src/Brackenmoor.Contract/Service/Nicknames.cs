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

    /// <summary>Whether the name is taken: <see cref="FaultOf"/> finds nothing wrong with it.</summary>
    public static bool IsFit(string typed) => FaultOf(typed) == NicknameFault.None;

    /// <summary>
    /// What is wrong with the tidied name, if anything. It must have an allowed length, no control characters, and
    /// something that draws: a name of spaces, zero-width or other format characters alone would show as nothing. Every
    /// character must be one that the game's font has, in capitals as names are shown, or it would show as a gap.
    /// </summary>
    public static NicknameFault FaultOf(string typed)
    {
        var name = Tidy(typed);
        if (name.Length < ShortestLength)
            return NicknameFault.TooShort;
        if (name.Length > LongestLength)
            return NicknameFault.TooLong;
        if (name.Any(char.IsControl))
            return NicknameFault.Invisible;
        var shown = name.ToUpperInvariant();
        var (draws, inFont) = (false, true);
        for (var at = 0; at < shown.Length; )
        {
            // A lone half of a surrogate pair is no character at all.
            if (Rune.DecodeFromUtf16(shown.AsSpan(at), out var rune, out var used) != OperationStatus.Done)
                return NicknameFault.Invisible;
            draws |= Draws(rune);
            inFont &= FontCharacters.Has(rune);
            at += used;
        }
        return !draws ? NicknameFault.Invisible
            : !inFont ? NicknameFault.NotInFont
            : NicknameFault.None;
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
