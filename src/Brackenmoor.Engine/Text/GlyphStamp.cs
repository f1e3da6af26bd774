using SkiaSharp;

namespace Brackenmoor.Engine.Text;

/// <summary>A letter, or its outline, as a white picture that is drawn like any sprite.</summary>
sealed class GlyphStamp : IVectorPicture
{
    const float FontSize = 32;

    /// <summary>Room for the soft edge, at <see cref="FontSize"/>.</summary>
    const float Margin = 1.5f;

    static readonly Dictionary<(Glyph, float), GlyphStamp> known = [];

    readonly Rect bounds;

    GlyphStamp(Glyph glyph, float outline)
    {
        using var path = Glyphs.Font(glyph.Face, FontSize).GetGlyphPath(glyph.Id) ?? new();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = outline > 0,
            StrokeWidth = 2 * outline * FontSize,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var ink = path.TightBounds;
        bounds = new Rect(ink.Left, -ink.Bottom, ink.Width, ink.Height).Grown(outline * FontSize + Margin);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y));
        canvas.Translate(-bounds.XMin, bounds.YMax);
        canvas.DrawPath(path, paint);
        Picture = recorder.EndRecording();
    }

    public Vector2 Size => bounds.Size;

    public SKPicture Picture { get; }

    /// <param name="outline">Its thickness as a share of the font size; 0 for the letter itself.</param>
    public static GlyphStamp Of(Glyph glyph, float outline) =>
        known.TryGetValue((glyph, outline), out var stamp) ? stamp : known[(glyph, outline)] = new(glyph, outline);

    /// <param name="pen">Where the letter begins on its baseline.</param>
    public void Draw(Painter painter, Vector2 pen, float fontSize) =>
        painter.Stamp(this, new(pen + bounds.Min * (fontSize / FontSize), Size * (fontSize / FontSize)));
}
