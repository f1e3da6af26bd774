/*
 * Asks Skia for the glyph of each code point in the font file and compares the result with
 * FontCharacters, both as runs and through Has.
 */
using SkiaSharp;

namespace Brackenmoor.Game.Tests.Content;

/// <summary>What the rest of the game takes for granted about the font in <c>assets/fonts</c>.</summary>
public sealed class FontTests
{
    [Fact]
    public void TheTableOfTheFontsCharactersIsTheFontsOwn()
    {
        using var face = SKTypeface.FromFile(AssetFolder.PathOf("fonts/LilitaOne-Regular.ttf"));
        using var font = new SKFont(face);
        // Surrogates are no characters of their own and are left out.
        var codePoints = Enumerable.Range(0, 0x110000).Where(value => value is < 0xD800 or > 0xDFFF).ToArray();
        var glyphs = new ushort[codePoints.Length];
        font.GetGlyphs(codePoints, glyphs);

        var runs = new List<(int First, int Last)>();
        for (var i = 0; i < codePoints.Length; i++)
            if (glyphs[i] != 0)
            {
                // Neighbours extend the last run: 0x41, 0x42 and 0x44 give (0x41, 0x42) and (0x44,
                // 0x44).
                if (runs.Count > 0 && runs[^1].Last == codePoints[i] - 1)
                    runs[^1] = (runs[^1].First, codePoints[i]);
                else
                    runs.Add((codePoints[i], codePoints[i]));
            }

        Assert.True(
            runs.SequenceEqual(FontCharacters.Runs),
            $"The font's characters are now: {string.Join(", ", runs.Select(run => $"(0x{run.First:X4}, 0x{run.Last:X4})"))}"
        );
        // Below 0x3000 nothing has been left out yet, so an index into glyphs equals its code
        // point.
        Assert.All(codePoints.Take(0x3000), value => Assert.Equal(glyphs[value] != 0, FontCharacters.Has(new(value))));
    }
}
