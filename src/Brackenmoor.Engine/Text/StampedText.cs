namespace Brackenmoor.Engine.Text;

/// <summary>A text of <see cref="GlyphStamp"/>s, which share their draw calls with the sprites around them.</summary>
sealed class StampedText : TextPicture
{
    /// <summary>Outlines are as thick as whole steps of the font size, so that a few stamps serve all sizes.</summary>
    const float OutlineSteps = 200;

    readonly List<(Glyph Glyph, Vector2 Pen, float Size, Color? Color)> letters = [];

    public override void Clear()
    {
        base.Clear();
        letters.Clear();
    }

    protected override void AddRun(ReadOnlySpan<Letter> run, float fontSize, ref Vector2 pen)
    {
        foreach (var letter in run)
        {
            letters.Add((Glyphs.Of(letter.CodePoint), pen, letter.Scale * fontSize, letter.Color));
            pen.X += TextLayout.Advance(letter) * fontSize;
        }
    }

    protected override void DrawOutlines(Painter painter, Color color, float thickness)
    {
        painter.UseColor(color);
        foreach (var (glyph, pen, size, _) in letters)
            GlyphStamp.Of(glyph, MathF.Round(thickness / size * OutlineSteps) / OutlineSteps).Draw(painter, pen, size);
    }

    protected override void DrawLetters(Painter painter, Color color)
    {
        foreach (var (glyph, pen, size, own) in letters)
        {
            painter.UseColor(own ?? color);
            GlyphStamp.Of(glyph, outline: 0).Draw(painter, pen, size);
        }
    }
}
