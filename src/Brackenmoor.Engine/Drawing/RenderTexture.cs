using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>An offscreen picture of a camera's whole view, which a <see cref="RawImage"/> shows.</summary>
/// <param name="resolution">Its pixels for each of the screen's, along one side.</param>
/// <param name="blur">In canvas units.</param>
public sealed class RenderTexture(float resolution = 1, float blur = 0)
{
    SKSurface? surface;
    SKImageInfo format;
    GRContext? owner;
    SKImage? image;

    /// <summary>The copy of a GPU drawing is taken when it is first shown, which gives the GPU the longest to finish it.</summary>
    bool awaitsCopy;

    /// <summary>For a picture that is mostly clear, and not blurred: only the surroundings of its graphics are shown.</summary>
    public bool IsSparse
    {
        init => Coverage = value ? new() : null;
    }

    internal Coverage? Coverage { get; private init; }

    internal SKImage? Image
    {
        get
        {
            if (awaitsCopy && surface is not null)
                image = surface.Snapshot(format.Rect);
            awaitsCopy = false;
            return image;
        }
    }

    internal void Draw(Painter painter, Rect area)
    {
        if (Image is null)
            return;
        if (Coverage is null)
            painter.Stretch(Image, area, part: new(0, 0, 1, 1));
        else
            foreach (var strip in Coverage.Strips())
                painter.Stretch(Image, area, strip);
    }

    /// <summary>Gives a cleared surface to draw on; <see cref="End"/> makes the drawing its picture.</summary>
    internal SKCanvas Begin(GRContext? gpu, float screenDensity, out float density)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Canvas.Size * screenDensity * resolution));
        var wanted = new SKImageInfo((int)pixels.X, (int)pixels.Y);
        density = pixels.Y / Canvas.Size.Y;
        // With the old picture gone, drawing needs no copy of it.
        DropPicture();
        if (surface is null || wanted != format || gpu != owner)
        {
            surface?.Dispose();
            (format, owner) = (wanted, gpu);
            // On the GPU, a row to spare makes the picture a copy of the drawing rather than the drawing itself.
            surface = gpu is null
                ? SKSurface.Create(format)
                : SKSurface.Create(gpu, budgeted: true, format.WithSize(format.Width, format.Height + 1));
        }
        surface.Canvas.Clear();
        Coverage?.Clear();
        if (blur > 0)
        {
            using var filter = SKImageFilter.CreateBlur(
                blur * density,
                blur * density,
                SKShaderTileMode.Clamp,
                null,
                format.Rect
            );
            using var paint = new SKPaint { ImageFilter = filter };
            surface.Canvas.SaveLayer(paint);
        }
        return surface.Canvas;
    }

    /// <param name="submit">Hands the GPU what it has been given, so that it draws while the frame goes on.</param>
    internal void End(Action? submit)
    {
        if (surface is null)
            return;
        surface.Canvas.RestoreToCount(1);
        surface.Canvas.ResetMatrix();
        if (owner is null)
        {
            image = surface.Snapshot();
            return;
        }
        // A software driver that is asked to draw from a texture that it has drawn into waits for the whole frame
        // so far. It doesn't wait for a copy, which it makes once the drawing is done.
        submit?.Invoke();
        awaitsCopy = true;
    }

    internal void Release()
    {
        DropPicture();
        surface?.Dispose();
        surface = null;
    }

    void DropPicture()
    {
        image?.Dispose();
        (image, awaitsCopy) = (null, false);
    }
}
