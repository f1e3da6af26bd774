using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>Sprites as pixels, each for the sizes at which it has been seen.</summary>
sealed class TextureCache(GRContext? gpu) : IDisposable
{
    const long BudgetBytes = 96 << 20;
    const int LargestSide = 4096;
    const int StepsPerDoubling = 4;

    readonly Dictionary<(Sprite, int), Entry> entries = [];
    float density;
    long bytes;
    long frame;

    /// <param name="pixelsPerCanvasUnit">When it changes, every sprite is rasterised anew.</param>
    public void BeginFrame(float pixelsPerCanvasUnit)
    {
        frame++;
        if (pixelsPerCanvasUnit != density)
            Dispose();
        density = pixelsPerCanvasUnit;
        if (bytes > BudgetBytes)
            DropLeastRecent();
    }

    /// <param name="zoom">Canvas units for each art unit.</param>
    public SKImage Get(Sprite sprite, float zoom)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(MathF.Max(zoom, 0.01f)) * StepsPerDoubling - 0.05f);
        if (!entries.TryGetValue((sprite, step), out var entry))
        {
            entries[(sprite, step)] = entry = Rasterise(sprite, density * MathF.Pow(2, (float)step / StepsPerDoubling));
            bytes += entry.Bytes;
        }
        entry.LastFrame = frame;
        return entry.Image;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        bytes = 0;
    }

    void DropLeastRecent()
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastFrame).ToArray())
        {
            if (bytes <= BudgetBytes * 3 / 4 || entry.LastFrame >= frame - 1)
                return;
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    Entry Rasterise(Sprite sprite, float pixelsPerUnit)
    {
        var pixels = Vector2.Clamp(Vector2.Round(sprite.Size * pixelsPerUnit), Vector2.One, new(LargestSide));
        var format = new SKImageInfo((int)pixels.X, (int)pixels.Y);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Scale(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        if (sprite.Picture is { } picture)
            surface.Canvas.DrawPicture(picture);
        var image = surface.Snapshot();
        if (gpu is not null && image.ToTextureImage(gpu) is { } uploaded)
        {
            image.Dispose();
            image = uploaded;
        }
        return new(image, format.BytesSize);
    }

    sealed record Entry(SKImage Image, int Bytes)
    {
        public long LastFrame { get; set; }
    }
}
