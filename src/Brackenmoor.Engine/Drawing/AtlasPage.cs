using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>Many small sprites on one GPU texture, so that a crowd of them is drawn with one call.</summary>
sealed class AtlasPage(GRContext gpu) : IDisposable
{
    const int Side = 2048;

    /// <summary>Clear pixels between neighbours, so that filtering never mixes them.</summary>
    const int Gap = 2;

    const int ShelfStep = 8;

    readonly SKSurface surface = CreateClear(gpu);

    /// <summary>What is left of each shelf, the lowest first.</summary>
    readonly List<SKRectI> freeShelves = [];
    SKImage? image;
    SKShader? shader;
    int usedHeight = Gap;

    public SKImage Image => image ??= surface.Snapshot();

    public SKShader Shader => shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);

    /// <summary>Returns where the picture went, or null when there is no room for it.</summary>
    public SKRect? Add(SKImage picture)
    {
        var (width, height) = (picture.Width + Gap, (picture.Height + Gap + ShelfStep - 1) / ShelfStep * ShelfStep);
        // A shelf may be half as high again as its picture; any at all will do once the page has no room for another.
        var highest = usedHeight + height > Side ? Side : height * 3 / 2;
        var index = freeShelves.FindIndex(free =>
            free.Height >= height && free.Height <= highest && free.Width >= width
        );
        if (index < 0)
        {
            if (usedHeight + height > Side)
                return null;
            index = freeShelves.FindLastIndex(free => free.Height <= height) + 1;
            freeShelves.Insert(index, new(Gap, usedHeight, Side, usedHeight += height));
        }
        var shelf = freeShelves[index];
        freeShelves[index] = shelf with { Left = shelf.Left + width };

        // With the old snapshot gone, drawing needs no copy of the page.
        DropSnapshot();
        surface.Canvas.DrawImage(picture, shelf.Left, shelf.Top, SKSamplingOptions.Default);
        return SKRect.Create(shelf.Left, shelf.Top, picture.Width, picture.Height);
    }

    public void Dispose()
    {
        DropSnapshot();
        surface.Dispose();
    }

    void DropSnapshot()
    {
        shader?.Dispose();
        image?.Dispose();
        (shader, image) = (null, null);
    }

    static SKSurface CreateClear(GRContext gpu)
    {
        var surface = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(Side, Side), 0, GRSurfaceOrigin.TopLeft);
        surface.Canvas.Clear();
        return surface;
    }
}
