using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

// Sprites and other pictures: stretched, sliced or tiled.
sealed partial class Painter
{
    /// <summary>A bounce or an overshoot up to this scale makes do with the picture of the rest size.</summary>
    const float LargestBlowUp = 1.3f;

    /// <summary>Square units from which a fill is worth the end of a batch.</summary>
    const float SmallestFilledArea = 150 * 150;

    public void Stretch(Sprite sprite, Rect area)
    {
        var fit = area.Size / sprite.Size;
        var texture = TextureOf(sprite, MathF.Max(fit.X, fit.Y));
        Draw(texture, texture.Area, ToSkia(area));
    }

    /// <summary>Draws a picture that is small enough to be kept at every size through which a tween takes it.</summary>
    public void Stamp(IVectorPicture picture, Rect area)
    {
        var texture = textures.Get(picture, Scale * area.Height / picture.Size.Y, isTile: false);
        Draw(texture, texture.Area, ToSkia(area));
    }

    /// <param name="part">What is drawn of it, as shares of the image from its top left.</param>
    public void Stretch(SKImage image, Rect area, Rect part)
    {
        var whole = new SKRect(0, 0, image.Width, image.Height);
        Draw(new(image, whole, new(Ink: whole)), PartOf(whole), PartOf(ToSkia(area)));

        SKRect PartOf(SKRect all) =>
            new(
                float.Lerp(all.Left, all.Right, part.XMin),
                float.Lerp(all.Top, all.Bottom, part.YMin),
                float.Lerp(all.Left, all.Right, part.XMax),
                float.Lerp(all.Top, all.Bottom, part.YMax)
            );
    }

    public void Slice(Sprite sprite, Rect area, float borderScale)
    {
        var (left, top, right, bottom) = sprite.Slice ?? default;
        if (area.Width <= 0 || area.Height <= 0)
            return;
        // Corners that don't fit the height shrink whole, so that they stay round.
        borderScale = MathF.Min(borderScale, area.Height / MathF.Max(1, top + bottom));
        var texture = TextureOf(sprite, borderScale);
        var whole = texture.Area;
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
        // A bar that is as high as its sprite needs no cuts across.
        var rowStep = MathF.Abs(area.Height - sprite.Size.Y * borderScale) < 0.01f ? 3 : 1;
        for (var row = 0; row < 3; row += rowStep)
        for (var column = 0; column < 3; column++)
        {
            var source = new SKRect(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + rowStep]);
            var piece = new SKRect(x[column], y[row], x[column + 1], y[row + rowStep]);
            if ((row, column) != (1, 1) || !TryFillMiddle(texture, piece))
                Draw(texture, source, piece);
        }
    }

    /// <param name="offset">How far into the first tile the area's lowest corner lies.</param>
    public void Tile(Sprite sprite, Rect area, Vector2 tileSize, Vector2 offset = default)
    {
        if (!Matrix3x2.Invert(localToCanvas, out var canvasToLocal))
            return;
        var seen = area.Intersection(Canvas.Rect.Transformed(canvasToLocal));
        // A floor fills the screen. Rasterised at just the size at which it is seen, it needs no costly filtering.
        var texture = textures.Get(sprite, Scale * tileSize.X / sprite.Size.X, isTile: true);
        var sampling = localToCanvas.M12 == 0 ? SKSamplingOptions.Default : Smooth;
        var whole = texture.Area;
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
            Draw(texture, source, ToSkia(part), sampling);
        }
    }

    /// <summary>A large panel's plain middle is filled far sooner than it is sampled.</summary>
    bool TryFillMiddle(in Texture texture, SKRect target)
    {
        if (texture.Traits.FlatMiddle is not { } color || target.Width * target.Height < SmallestFilledArea)
            return false;
        Surface.DrawRect(target, PicturePaint(color, isOpaque: true));
        return true;
    }

    SKPaint PicturePaint(SKColor color, bool isOpaque)
    {
        picturePaint.Color = color.WithAlpha(Color.White.WithAlpha(graphicOpacity).ToSkia().Alpha);
        picturePaint.ColorFilter = filter ?? filters.For(ColorMode.Multiply, shade, Color.Clear);
        // A floor or a backdrop fills the screen, and is drawn sooner when it needn't be blended with what it hides.
        picturePaint.BlendMode = isOpaque && graphicOpacity >= 1 ? SKBlendMode.Src : SKBlendMode.SrcOver;
        return picturePaint;
    }

    /// <summary>False when nothing is left.</summary>
    static bool TrimToInk(SKRect ink, ref SKRect source, ref SKRect target)
    {
        var kept = SKRect.Intersect(source, ink);
        if (kept.Width <= 0 || kept.Height <= 0)
            return false;
        var (scaleX, scaleY) = (target.Width / source.Width, target.Height / source.Height);
        target = new(
            target.Left + (kept.Left - source.Left) * scaleX,
            target.Top + (kept.Top - source.Top) * scaleY,
            target.Right + (kept.Right - source.Right) * scaleX,
            target.Bottom + (kept.Bottom - source.Bottom) * scaleY
        );
        source = kept;
        return true;
    }

    void Draw(in Texture texture, SKRect source, SKRect target, SKSamplingOptions? sampling = null)
    {
        if (!TrimToInk(texture.Ink, ref source, ref target))
            return;
        if (texture.Page is { } page)
        {
            batch.Use(Target, page, filter);
            batch.Add(source, target, skiaToPixels, shade.WithAlpha(graphicOpacity).ToSkia());
            return;
        }
        Surface.DrawImage(
            texture.Image,
            source,
            target,
            sampling ?? Smooth,
            PicturePaint(SKColors.White, texture.Traits.IsOpaque)
        );
    }

    // A scale is often a tween on its way, so it picks a picture only in doublings, and never a smaller one.
    Texture TextureOf(Sprite sprite, float fit)
    {
        var scale = Scale;
        var doublings = scale <= LargestBlowUp ? 0 : MathF.Ceiling(MathF.Log2(scale / LargestBlowUp));
        return textures.Get(sprite, fit * (1 << (int)MathF.Min(doublings, 3)), isTile: false);
    }
}
