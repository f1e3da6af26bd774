using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>Many small sprites on one GPU texture, so that a crowd of them is drawn with one call.</summary>
/// <param name="gpu">Null keeps the page in memory, as tests do.</param>
sealed class AtlasPage(GRContext? gpu) : IDisposable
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

    public bool IsDisposed { get; private set; }

    /// <summary>The frame in which a picture was last drawn from it.</summary>
    public long LastFrame { get; set; }

    public SKShader Shader => shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);

    /// <summary>Returns where the picture went, or null when there is no room for it.</summary>
    public SKRect? Add(SKImage picture) => Add(picture, SKRect.Create(picture.Width, picture.Height));

    /// <summary>Copies a picture from an area of another image, such as another page.</summary>
    public SKRect? Add(SKImage image, SKRect part)
    {
        var (pictureWidth, pictureHeight) = ((int)part.Width, (int)part.Height);
        var (width, height) = (pictureWidth + Gap, (pictureHeight + Gap + ShelfStep - 1) / ShelfStep * ShelfStep);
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
        var area = SKRect.Create(shelf.Left, shelf.Top, pictureWidth, pictureHeight);
        surface.Canvas.DrawImage(image, part, area, SKSamplingOptions.Default);
        return area;
    }

    public void Dispose()
    {
        DropSnapshot();
        surface.Dispose();
        IsDisposed = true;
    }

    void DropSnapshot()
    {
        shader?.Dispose();
        image?.Dispose();
        (shader, image) = (null, null);
    }

    static SKSurface CreateClear(GRContext? gpu)
    {
        var size = new SKImageInfo(Side, Side);
        var surface = gpu is null
            ? SKSurface.Create(size)
            : SKSurface.Create(gpu, budgeted: false, size, 0, GRSurfaceOrigin.TopLeft);
        surface.Canvas.Clear();
        return surface;
    }
}
