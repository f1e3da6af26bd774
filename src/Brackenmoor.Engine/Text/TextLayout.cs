/*
 * Splits the parsed letters in Letters into Lines and totals their Size, so a caller fills
 * Letters, calls Break and then reads the results. Widths come from Advance as shares of the font
 * size, so a label that shrinks can break the same letters again with a new limit, without
 * parsing.
 */
namespace Brackenmoor.Engine.Text;

/// <summary>Breaks letters into lines. All its measures are shares of the font size.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.16f;
    public const float CapHeight = 0.7f;
    public const float SpriteHeight = 1.1f;

    const float SpriteMargin = 0.06f;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>A word was wider than a line, and is cut in two.</summary>
    public bool BreaksAWord { get; private set; }

    /// <summary>
    /// A square sprite at scale 1 advances 1.1 + 2 * 0.06 = 1.22.
    /// </summary>
    public static float Advance(in Letter letter) =>
        letter.Scale
        * (
            letter.Sprite is { } sprite
                ? SpriteHeight * sprite.Size.X / sprite.Size.Y + 2 * SpriteMargin
                : Glyphs.Of(letter.CodePoint).Advance
        );

    public void Break(float maxWidth)
    {
        Lines.Clear();
        (Size, BreaksAWord) = (Vector2.Zero, false);
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.CodePoint == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            width += Advance(letter);
            if (letter.CodePoint == ' ')
                lastSpace = i;
            else if (width > maxWidth + 1e-3f && i > start)
            {
                // The line ends at its last space, which neither line keeps. With no space since
                // its start, the word is cut before this letter.
                var atSpace = lastSpace >= start;
                BreaksAWord |= !atSpace;
                AddLine(start, atSpace ? lastSpace : i);
                (start, width) = (atSpace ? lastSpace + 1 : i, 0);
                // The loop resumes at the new line's start, because letters after the space must
                // be measured again.
                i = start - 1;
            }
        }
        if (Letters.Count > 0)
            AddLine(start, Letters.Count);
    }

    void AddLine(int start, int end)
    {
        // An empty line gets scale 1, so a blank line still takes up height.
        var (width, scale) = (0f, end > start ? 0f : 1f);
        for (var i = start; i < end; i++)
            (width, scale) = (width + Advance(Letters[i]), MathF.Max(scale, Letters[i].Scale));
        Lines.Add(new(start, end, width, scale));
        Size = new(MathF.Max(Size.X, width), Size.Y + scale * LineHeight);
    }

    /// <param name="Scale">That of its largest letter.</param>
    public readonly record struct Line(int Start, int End, float Width, float Scale);
}
