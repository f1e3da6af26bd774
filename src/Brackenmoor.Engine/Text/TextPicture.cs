using System.Runtime.InteropServices;

namespace Brackenmoor.Engine.Text;

/// <summary>A laid-out text in the form in which it is drawn: runs of glyphs, and inline sprites.</summary>
abstract class TextPicture
{
    List<(Sprite Sprite, Rect Area)>? sprites;

    public void Build(TextLayout layout, float fontSize, Rect block, float alignX)
    {
        Clear();
        var top = block.YMax;
        foreach (var line in layout.Lines)
        {
            var height = line.Scale * fontSize;
            // Capitals stand in the middle of their line, which is what the eye calls centred.
            var baseline = top - height * (TextLayout.LineHeight + TextLayout.CapHeight) / 2;
            var pen = new Vector2(block.XMin + (block.Width - line.Width * fontSize) * alignX, baseline);
            for (var i = line.Start; i < line.End; )
                i = layout.Letters[i].Sprite is { } sprite
                    ? AddSprite(sprite, layout.Letters, i, fontSize, ref pen)
                    : AddLongestRun(layout.Letters, i, line.End, fontSize, ref pen);
            top -= height * TextLayout.LineHeight;
        }
    }

    /// <param name="outline">Its thickness, in the units of the font size.</param>
    public void Draw(Painter painter, Color color, Color outlineColor, float outline)
    {
        if (outline > 0)
            DrawOutlines(painter, outlineColor, outline);
        DrawLetters(painter, color);
        if (sprites is null)
            return;
        painter.UseColor(Color.White);
        foreach (var (sprite, area) in sprites)
            painter.Stretch(sprite, area);
    }

    public virtual void Clear() => sprites?.Clear();

    /// <summary>Takes letters of one face, size and colour, and moves the pen past them.</summary>
    protected abstract void AddRun(ReadOnlySpan<Letter> run, float fontSize, ref Vector2 pen);

    protected abstract void DrawOutlines(Painter painter, Color color, float thickness);

    /// <param name="color">For letters without one of their own.</param>
    protected abstract void DrawLetters(Painter painter, Color color);

    int AddSprite(Sprite sprite, List<Letter> letters, int index, float fontSize, ref Vector2 pen)
    {
        var (size, advance) = (letters[index].Scale * fontSize, TextLayout.Advance(letters[index]) * fontSize);
        var middle = pen + new Vector2(advance, size * TextLayout.CapHeight) / 2;
        (sprites ??= []).Add(
            (sprite, Rect.Around(middle, sprite.Size * (size * TextLayout.SpriteHeight / sprite.Size.Y)))
        );
        pen.X += advance;
        return index + 1;
    }

    int AddLongestRun(List<Letter> letters, int start, int lineEnd, float fontSize, ref Vector2 pen)
    {
        var first = letters[start];
        var face = Glyphs.Of(first.CodePoint).Face;
        var end = start + 1;
        while (
            end < lineEnd
            && letters[end] with { CodePoint = first.CodePoint } == first
            && Glyphs.Of(letters[end].CodePoint).Face == face
        )
            end++;

        AddRun(CollectionsMarshal.AsSpan(letters)[start..end], fontSize, ref pen);
        return end;
    }
}
