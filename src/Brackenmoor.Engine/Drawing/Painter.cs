using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>
/// What graphics draw with. After <see cref="Begin(Graphic)"/> its coordinates are the graphic's own, y up; it turns them
/// over for Skia, whose y points down.
/// </summary>
sealed partial class Painter(GRContext? gpu) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly TextureCache textures = new(gpu, hasPages: gpu is not null);
    readonly ColorFilters filters = new();
    readonly QuadBatch batch = new();
    readonly SKPaint picturePaint = new();
    readonly SKPaint shapePaint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    // A picture is multiplied by the shade. Any other change of colour takes a filter, which a batch can't vary.
    Color shade;
    SKColorFilter? filter;
    Matrix3x2 canvasToPixels;
    Matrix3x2 localToCanvas;
    Matrix3x2 skiaToPixels;
    float graphicOpacity;

    /// <summary>For drawing directly, in the present pose and after all pictures so far. Don't keep it.</summary>
    public SKCanvas Surface
    {
        get
        {
            batch.Flush();
            var m = skiaToPixels;
            Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            return Target;
        }
    }

    /// <summary>From the space of the nodes that are being drawn to canvas units.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>The opacity that the graphic inherits from its nodes.</summary>
    public float Opacity { get; set; }

    /// <summary>Canvas units for each unit of the present pose.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(localToCanvas.GetDeterminant()));

    SKCanvas Target
    {
        get => field ?? throw new InvalidOperationException("The painter has no surface yet.");
        set;
    }

    public void BeginFrame(float pixelsPerCanvasUnit)
    {
        textures.BeginFrame(pixelsPerCanvasUnit);
        filters.Trim();
    }

    public void Aim(SKCanvas surface, Vector2 middlePixel, float pixelsPerCanvasUnit)
    {
        Target = surface;
        canvasToPixels = new(pixelsPerCanvasUnit, 0, 0, -pixelsPerCanvasUnit, middlePixel.X, middlePixel.Y);
    }

    /// <summary>Draws the pictures that are still gathered. A surface is not complete before.</summary>
    public void Finish() => batch.Flush();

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
        var recolors = graphic.ColorMode == ColorMode.Card || graphic.ColorMode == ColorMode.Flash && graphic.Alpha > 0;
        if (recolors || graphic.Tint.A > 0)
            (shade, filter) = (Color.White, filters.For(graphic.ColorMode, graphic.Color, graphic.Tint));
        else
            UseColor(graphic.Color);
        return true;
    }

    /// <summary>Multiplies the next pictures by a colour instead of the graphic's. Its alpha is not used.</summary>
    public void UseColor(Color color) => (shade, filter) = (color, null);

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
        batch.Dispose();
        textures.Dispose();
        filters.Dispose();
    }

    void Place(in Matrix3x2 pose)
    {
        localToCanvas = pose;
        var m = pose * canvasToPixels;
        skiaToPixels = new(m.M11, m.M12, -m.M21, -m.M22, m.M31, m.M32);
    }
}
