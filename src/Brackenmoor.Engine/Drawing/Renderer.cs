/*
 * Renders one frame of a stage in two passes. Cameras with a target texture draw into it first, so
 * that the canvases and the world can show this frame's picture; the screen pass follows, clipped
 * to the canvas area. One painter serves both passes and is aimed anew at each surface. The sorter
 * is run once for all cameras, and a camera's index in the list of seeing ones is its key to the
 * sorted result.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>Draws a stage: the canvases of negative order, then the world, then the other canvases.</summary>
/// <param name="gpu">Null draws on the CPU.</param>
/// <param name="submit">Starts the GPU on what has been drawn so far, when it has nothing else to do.</param>
public sealed class Renderer(GRContext? gpu = null, Action? submit = null) : IDisposable
{
    readonly Painter painter = new(gpu);
    readonly WorldSorter sorter = new();
    readonly List<Camera> seeing = [];

    public void Draw(Stage stage, SKCanvas surface, int width, int height)
    {
        var box = new Letterbox(new(width, height));
        painter.BeginFrame(box.Density);
        seeing.Clear();
        // A camera that draws to the screen is always taken; one with a texture is left out only
        // if it is on demand and nobody has requested it, and its texture then keeps its last
        // picture.
        foreach (var camera in stage.Cameras)
            if (camera.Target is null || camera.RenderRequested || !camera.OnDemand)
                seeing.Add(camera);
        sorter.Sort(stage.Scenes, CollectionsMarshal.AsSpan(seeing));
        for (var i = 0; i < seeing.Count; i++)
            if (seeing[i].Target is { } texture)
                DrawOffscreen(seeing[i], i, texture, box.Density);

        // Clears the whole surface before the clip is set, which leaves the bars around the canvas
        // black.
        surface.Clear(SKColors.Black);
        painter.Aim(surface, box.Middle, box.Density);
        // Taken before the clip, so that saves left open by a fault halfway through a canvas are
        // undone as well.
        var restorePoint = surface.SaveCount;
        painter.SaveAndClip(Canvas.Rect);
        try
        {
            DrawCanvases(stage, behindWorld: true);
            for (var i = 0; i < seeing.Count; i++)
                if (seeing[i].Target is null)
                    DrawWorld(seeing[i], i);
            DrawCanvases(stage, behindWorld: false);
        }
        catch (Exception fault) when (Faults.Survive(fault)) { }
        painter.Finish();
        surface.RestoreToCount(restorePoint);
    }

    /// <summary>A picture of the frame, drawn on the CPU; it needs no window.</summary>
    public static SKBitmap Capture(Stage stage, int width = 1920, int height = 1080)
    {
        var bitmap = new SKBitmap(width, height);
        using var surface = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        // This renderer has no GPU, so a texture whose picture lives on one is drawn again, even
        // if its camera is on demand.
        foreach (var camera in stage.Cameras)
            camera.RenderRequested |= camera.Target?.Image?.IsTextureBacked == true;
        renderer.Draw(stage, surface, width, height);
        return bitmap;
    }

    public static void SavePng(SKBitmap bitmap, string file)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose() => painter.Dispose();

    void DrawOffscreen(Camera camera, int seen, RenderTexture texture, float screenDensity)
    {
        // Reset before drawing, so that a request made meanwhile holds for the next frame.
        camera.RenderRequested = false;
        var surface = texture.Begin(gpu, screenDensity, out var density);
        painter.Aim(surface, Canvas.Size / 2 * density, density);
        DrawWorld(camera, seen);
        painter.Finish();
        texture.End(submit);
    }

    /// <param name="seen">The camera's place in the sort.</param>
    void DrawWorld(Camera camera, int seen)
    {
        if (camera.Background.A > 0)
            painter.Surface.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
        painter.View = camera.WorldToCanvasMatrix;
        foreach (var (graphic, opacity) in sorter.Seen(seen))
        {
            painter.Opacity = opacity;
            graphic.Draw(painter);
            // World bounds times the view give canvas units.
            camera.Target?.Coverage?.Add(graphic.Bounds.Transformed(graphic.Node.WorldMatrix * painter.View));
        }
    }

    void DrawCanvases(Stage stage, bool behindWorld)
    {
        painter.View = Matrix3x2.Identity;
        foreach (var layer in stage.Ui.Layers)
        {
            // Compares two truths: order -1 is skipped when behindWorld is false, order 0 when it
            // is true.
            if (layer.Order < 0 != behindWorld)
                continue;
            var clip = Canvas.Rect;
            painter.SaveAndClip(clip);
            foreach (var item in stage.Ui.Flatten(layer))
            {
                // Restoring first makes the new clip replace the last item's instead of narrowing
                // it.
                if (item.Clip != clip)
                {
                    painter.Surface.Restore();
                    painter.SaveAndClip(clip = item.Clip);
                }
                painter.Opacity = item.Opacity;
                item.Graphic.Draw(painter);
            }
            painter.Surface.Restore();
        }
    }
}
