using System.Collections.Immutable;
using System.Text;

namespace Brackenmoor.Contract.Service;

/// <summary>The characters that the game's font has a letter for, as its character map lists them.</summary>
/// <remarks>
/// A test holds the table to the font that ships with the game, and prints the table anew when the font changes.
/// </remarks>
public static class FontCharacters
{
    /// <summary>Code points, first and last of each run, in order.</summary>
    public static ImmutableArray<(int First, int Last)> Runs { get; } =
    [
        (0x0020, 0x007E),
        (0x00A1, 0x00AE),
        (0x00B0, 0x00FF),
        (0x0131, 0x0131),
        (0x0141, 0x0142),
        (0x0152, 0x0153),
        (0x0160, 0x0161),
        (0x0178, 0x0178),
        (0x017D, 0x017E),
        (0x0192, 0x0192),
        (0x02C6, 0x02C7),
        (0x02DA, 0x02DA),
        (0x02DC, 0x02DC),
        (0x2013, 0x2014),
        (0x2018, 0x201A),
        (0x201C, 0x201E),
        (0x2020, 0x2022),
        (0x2026, 0x2026),
        (0x2030, 0x2030),
        (0x2039, 0x203A),
        (0x2044, 0x2044),
        (0x20AC, 0x20AC),
        (0x2122, 0x2122),
        (0x2212, 0x2212),
        (0xFB01, 0xFB02),
    ];

    public static bool Has(Rune character)
    {
        foreach (var (first, last) in Runs)
            if (character.Value <= last)
                return character.Value >= first;
        return false;
    }
}
