/*
 * Turns each run of letters into a Skia text blob whose glyphs already hold their final positions,
 * so drawing places all blobs at the origin. The blobs are kept until Clear, which must dispose
 * them because they hold native memory.
 */
using SkiaSharp;

namespace Brackenmoor.Engine.Text;

/// <summary>A text that Skia sets, as sharp as can be.</summary>
sealed class TypesetText : TextPicture
{
    static readonly SKTextBlobBuilder builder = new();

    readonly List<(SKTextBlob Blob, Color? Color)> runs = [];

    public override void Clear()
    {
        base.Clear();
        foreach (var (blob, _) in runs)
            blob.Dispose();
        runs.Clear();
    }

    protected override void AddRun(ReadOnlySpan<Letter> run, float fontSize, ref Vector2 pen)
    {
        var font = Glyphs.Font(Glyphs.Of(run[0].CodePoint).Face, run[0].Scale * fontSize);
        // The pen's Y grows upward and Skia's downward, hence the minus sign.
        var buffer = builder.AllocateRawHorizontalRun(font, run.Length, -pen.Y);
        for (var i = 0; i < run.Length; i++)
        {
            buffer.Glyphs[i] = Glyphs.Of(run[i].CodePoint).Id;
            buffer.Positions[i] = pen.X;
            pen.X += TextLayout.Advance(run[i]) * fontSize;
        }
        if (builder.Build() is { } blob)
            runs.Add((blob, run[0].Color));
    }

    protected override void DrawOutlines(Painter painter, Color color, float thickness)
    {
        // A stroke straddles the glyph's edge, so it is twice as wide; the letters drawn
        // afterwards cover its inner half.
        foreach (var (blob, _) in runs)
            painter.Surface.DrawText(blob, 0, 0, painter.Brush(color, thickness * 2));
    }

    protected override void DrawLetters(Painter painter, Color color)
    {
        foreach (var (blob, own) in runs)
            painter.Surface.DrawText(blob, 0, 0, painter.Brush(own ?? color));
    }
}
