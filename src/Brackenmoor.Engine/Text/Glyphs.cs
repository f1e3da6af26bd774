using SkiaSharp;

namespace Brackenmoor.Engine.Text;

/// <summary>A letter of a typeface. Its advance is a share of the font size.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>Finds letters in the game's font, or in the system's fonts where it lacks them.</summary>
static class Glyphs
{
    const float MeasuringSize = 256;

    static readonly SKTypeface GameFace = Load("fonts/LilitaOne-Regular.ttf");

    // The font's own space is so narrow that outlines close it.
    static readonly Dictionary<int, Glyph> known = new()
    {
        [' '] = new(GameFace, new SKFont(GameFace).GetGlyph(' '), 0.27f),
    };

    static readonly SKFont font = new()
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
    };

    public static Glyph Of(int codePoint)
    {
        if (known.TryGetValue(codePoint, out var glyph))
            return glyph;
        var face = Has(GameFace, codePoint) ? GameFace : FindFallback(codePoint) ?? GameFace;
        var id = Font(face, MeasuringSize).GetGlyph(codePoint);
        return known[codePoint] = new(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The one shared font object, good until the next call.</summary>
    public static SKFont Font(SKTypeface face, float size)
    {
        (font.Typeface, font.Size) = (face, size);
        return font;
    }

    static bool Has(SKTypeface face, int codePoint) => Font(face, MeasuringSize).ContainsGlyph(codePoint);

    // Without a font service, as on bare Linux, Skia can't match a letter by itself.
    static SKTypeface? FindFallback(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint)
        ?? SKFontManager
            .Default.FontFamilies.Select(family => SKTypeface.FromFamilyName(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null && Has(face, codePoint));

    static SKTypeface Load(string asset)
    {
        if (SKTypeface.FromFile(AssetFolder.PathOf(asset)) is { } face)
            return face;
        Faults.ReportContent($"The font {asset} is missing or damaged.");
        return SKTypeface.Default;
    }
}
