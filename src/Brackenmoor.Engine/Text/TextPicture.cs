using SkiaSharp;

namespace Brackenmoor.Engine.Text;

/// <summary>A laid-out text in the form in which it is drawn: runs of glyphs, and inline sprites.</summary>
sealed class TextPicture
{
    static readonly SKTextBlobBuilder builder = new();

    readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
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
                    : AddRun(layout.Letters, i, line.End, fontSize, ref pen);
            top -= height * TextLayout.LineHeight;
        }
    }

    public void Draw(Painter painter, Color color, Color outlineColor, float outline)
    {
        if (outline > 0)
            foreach (var (blob, _) in runs)
                painter.Surface.DrawText(blob, 0, 0, painter.Brush(outlineColor, outline * 2));
        foreach (var (blob, own) in runs)
            painter.Surface.DrawText(blob, 0, 0, painter.Brush(own ?? color));
        if (sprites is null)
            return;
        painter.DropColor();
        foreach (var (sprite, area) in sprites)
            painter.Stretch(sprite, area);
    }

    public void Clear()
    {
        foreach (var (blob, _) in runs)
            blob.Dispose();
        runs.Clear();
        sprites?.Clear();
    }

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

    int AddRun(List<Letter> letters, int start, int lineEnd, float fontSize, ref Vector2 pen)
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

        var run = builder.AllocateRawHorizontalRun(Glyphs.Font(face, first.Scale * fontSize), end - start, -pen.Y);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = Glyphs.Of(letters[i].CodePoint).Id;
            run.Positions[i - start] = pen.X;
            pen.X += TextLayout.Advance(letters[i]) * fontSize;
        }
        if (builder.Build() is { } blob)
            runs.Add((blob, first.Color));
        return end;
    }
}
