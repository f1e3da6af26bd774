using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>
/// What graphics draw with. After <see cref="Begin(Graphic)"/> its coordinates are the graphic's own, y up; it turns them
/// over for Skia, whose y points down.
/// </summary>
sealed class Painter(GRContext? gpu) : IDisposable
{
    /// <summary>A bounce or an overshoot up to this scale makes do with the picture of the rest size.</summary>
    const float LargestBlowUp = 1.3f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly TextureCache textures = new(gpu);
    readonly ColorFilters filters = new();
    readonly SKPaint picturePaint = new();
    readonly SKPaint shapePaint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    SKColorFilter? filter;
    Matrix3x2 canvasToPixels;
    Matrix3x2 localToCanvas;
    float graphicOpacity;

    public SKCanvas Surface
    {
        get => field ?? throw new InvalidOperationException("The painter has no surface yet.");
        private set;
    }

    /// <summary>From the space of the nodes that are being drawn to canvas units.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>The opacity that the graphic inherits from its nodes.</summary>
    public float Opacity { get; set; }

    public void BeginFrame(float pixelsPerCanvasUnit) => textures.BeginFrame(pixelsPerCanvasUnit);

    public void Aim(SKCanvas surface, Vector2 middlePixel, float pixelsPerCanvasUnit)
    {
        Surface = surface;
        canvasToPixels = new(pixelsPerCanvasUnit, 0, 0, -pixelsPerCanvasUnit, middlePixel.X, middlePixel.Y);
    }

    /// <summary>Clips to a rectangle of the canvas until the surface is restored.</summary>
    public void SaveAndClip(Rect area)
    {
        Surface.Save();
        Place(Matrix3x2.Identity);
        Surface.ClipRect(ToSkia(area));
    }

    public bool Begin(Graphic graphic) => Begin(graphic, Matrix3x2.Identity);

    /// <summary>Takes on a graphic's pose and colour. False when there would be nothing to see.</summary>
    public bool Begin(Graphic graphic, in Matrix3x2 innerPose, float opacity = 1)
    {
        graphicOpacity = opacity * Opacity * (graphic.ColorMode == ColorMode.Flash ? 1 : graphic.Alpha);
        var pose = innerPose * graphic.Node.WorldMatrix * View;
        if (graphicOpacity < 0.004f || pose.GetDeterminant() == 0)
            return false;
        Place(pose);
        picturePaint.Color = Color.White.WithAlpha(graphicOpacity).ToSkia();
        UseFilter(filters.For(graphic.ColorMode, graphic.Color, graphic.Tint));
        return true;
    }

    /// <summary>Lets the next pictures keep their own colours.</summary>
    public void DropColor() => UseFilter(null);

    public void Stretch(Sprite sprite, Rect area)
    {
        var fit = area.Size / sprite.Size;
        var (image, source) = TextureOf(sprite, MathF.Max(fit.X, fit.Y));
        Surface.DrawImage(image, source, ToSkia(area), Smooth, picturePaint);
    }

    public void Stretch(SKImage image, Rect area) => Surface.DrawImage(image, ToSkia(area), Smooth, picturePaint);

    public void Slice(Sprite sprite, Rect area, float borderScale)
    {
        var (left, top, right, bottom) = sprite.Slice ?? default;
        if (area.Width <= 0 || area.Height <= 0)
            return;
        // Corners that don't fit the height shrink whole, so that they stay round.
        borderScale = MathF.Min(borderScale, area.Height / MathF.Max(1, top + bottom));
        var (image, whole) = TextureOf(sprite, borderScale);
        var pixels = new Vector2(whole.Width, whole.Height) / sprite.Size;
        var scaleX = MathF.Min(borderScale, area.Width / MathF.Max(1, left + right));
        var target = ToSkia(area);
        ReadOnlySpan<float> sourceX =
        [
            whole.Left,
            whole.Left + left * pixels.X,
            whole.Right - right * pixels.X,
            whole.Right,
        ];
        ReadOnlySpan<float> sourceY =
        [
            whole.Top,
            whole.Top + top * pixels.Y,
            whole.Bottom - bottom * pixels.Y,
            whole.Bottom,
        ];
        ReadOnlySpan<float> x = [target.Left, target.Left + left * scaleX, target.Right - right * scaleX, target.Right];
        ReadOnlySpan<float> y =
        [
            target.Top,
            target.Top + top * borderScale,
            target.Bottom - bottom * borderScale,
            target.Bottom,
        ];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var source = new SKRect(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]);
            Surface.DrawImage(image, source, new(x[column], y[row], x[column + 1], y[row + 1]), Smooth, picturePaint);
        }
    }

    /// <param name="offset">How far into the first tile the area's lowest corner lies.</param>
    public void Tile(Sprite sprite, Rect area, Vector2 tileSize, Vector2 offset = default)
    {
        if (!Matrix3x2.Invert(localToCanvas, out var canvasToLocal))
            return;
        var seen = area.Intersection(Canvas.Rect.Transformed(canvasToLocal));
        var (image, whole) = TextureOf(sprite, tileSize.X / sprite.Size.X, isTile: true);
        var toPixels = new Vector2(whole.Width, whole.Height) / tileSize;
        var origin = area.Min - offset;
        var first =
            origin + Vector2.Round((seen.Min - origin) / tileSize, MidpointRounding.ToNegativeInfinity) * tileSize;
        for (var y = first.Y; y < seen.YMax; y += tileSize.Y)
        for (var x = first.X; x < seen.XMax; x += tileSize.X)
        {
            var tile = new Rect(new(x, y), tileSize);
            var part = tile.Intersection(area);
            var source = SKRect.Create(
                whole.Left + (part.XMin - tile.XMin) * toPixels.X,
                whole.Top + (tile.YMax - part.YMax) * toPixels.Y,
                part.Width * toPixels.X,
                part.Height * toPixels.Y
            );
            Surface.DrawImage(image, source, ToSkia(part), Smooth, picturePaint);
        }
    }

    public void Fill(Rect area, Color color) => Surface.DrawRect(ToSkia(area), Brush(color));

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) =>
        Surface.DrawLine(from.X, -from.Y, to.X, -to.Y, Brush(color, thickness));

    /// <summary>The shared paint for shapes and letters: a fill, or with a thickness a stroke. The colour's alpha is not used.</summary>
    public SKPaint Brush(Color color, float thickness = 0)
    {
        shapePaint.Color = color.WithAlpha(graphicOpacity).ToSkia();
        shapePaint.IsStroke = thickness > 0;
        shapePaint.StrokeWidth = thickness;
        return shapePaint;
    }

    public static SKRect ToSkia(Rect area) => new(area.XMin, -area.YMax, area.XMax, -area.YMin);

    public void Dispose()
    {
        picturePaint.Dispose();
        shapePaint.Dispose();
        textures.Dispose();
        filters.Dispose();
    }

    void UseFilter(SKColorFilter? wanted)
    {
        if (wanted != filter)
            picturePaint.ColorFilter = filter = wanted;
    }

    void Place(in Matrix3x2 pose)
    {
        localToCanvas = pose;
        var m = pose * canvasToPixels;
        Surface.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    // A scale is often a tween on its way, so it picks a picture only in doublings, and never a smaller one.
    Texture TextureOf(Sprite sprite, float fit, bool isTile = false)
    {
        var scale = MathF.Sqrt(MathF.Abs(localToCanvas.GetDeterminant()));
        var doublings = scale <= LargestBlowUp ? 0 : MathF.Ceiling(MathF.Log2(scale / LargestBlowUp));
        return textures.Get(sprite, fit * (1 << (int)MathF.Min(doublings, 3)), isTile);
    }
}
