using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>Gathers the pictures that follow each other on one atlas page, whatever their poses and colours, into one draw call.</summary>
sealed class QuadBatch : IDisposable
{
    const int Capacity = 2048;

    static readonly ushort[] Indices =
    [
        .. Enumerable
            .Range(0, Capacity)
            .SelectMany(_ => (int[])[0, 1, 2, 2, 1, 3], (quad, corner) => (ushort)(4 * quad + corner)),
    ];

    readonly Vector2[] places = new Vector2[4 * Capacity];
    readonly Vector2[] texels = new Vector2[4 * Capacity];
    readonly uint[] colors = new uint[4 * Capacity];
    readonly SKPaint paint = new();
    (SKCanvas Surface, AtlasPage Page, SKColorFilter? Filter) shared;
    int count;

    /// <summary>Says what the next quads have in common. Those that wait are drawn first, unless they share it too.</summary>
    public void Use(SKCanvas surface, AtlasPage page, SKColorFilter? filter)
    {
        if (shared == (surface, page, filter))
            return;
        Flush();
        shared = (surface, page, filter);
    }

    public void Add(SKRect source, SKRect target, in Matrix3x2 toPixels, SKColor color)
    {
        if (count == Capacity)
            Flush();
        var first = 4 * count++;
        SetCorners(texels.AsSpan(first, 4), source, Matrix3x2.Identity);
        SetCorners(places.AsSpan(first, 4), target, toPixels);
        colors.AsSpan(first, 4).Fill((uint)color);
    }

    /// <summary>Draws what waits, which resets the surface's matrix.</summary>
    public void Flush()
    {
        if (count == 0)
            return;
        var (corners, indices) = (4 * count, 6 * count);
        count = 0;
        (paint.Shader, paint.ColorFilter) = (shared.Page.Shader, shared.Filter);
        shared.Surface.ResetMatrix();
        Triangles.Draw(shared.Surface, paint, places.AsSpan(0, corners), texels, colors, Indices.AsSpan(0, indices));
        // A page whose snapshot is still held is copied whole when it next changes.
        paint.Shader = null;
    }

    public void Dispose() => paint.Dispose();

    static void SetCorners(Span<Vector2> corners, SKRect area, in Matrix3x2 pose)
    {
        corners[0] = Vector2.Transform(new(area.Left, area.Top), pose);
        corners[1] = Vector2.Transform(new(area.Right, area.Top), pose);
        corners[2] = Vector2.Transform(new(area.Left, area.Bottom), pose);
        corners[3] = Vector2.Transform(new(area.Right, area.Bottom), pose);
    }
}
