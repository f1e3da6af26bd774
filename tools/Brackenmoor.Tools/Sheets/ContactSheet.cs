/*
 * Lays sprites out in rows on one surface and saves it as a PNG. Write has Arrange work out a cell
 * for each sprite, takes the surface's height from the lowest cell, then draws into the cells.
 * Both use the same font, so the room kept for a caption matches the text drawn.
 */
using SkiaSharp;

namespace Brackenmoor.Tools.Sheets;

/// <summary>Draws sprites in rows, each on its bounds, with its name below and a dot at its pivot.</summary>
static class ContactSheet
{
    const float Width = 1920;
    const float Gap = 14;
    const float CaptionHeight = 20;
    /// <summary>
    /// Two sprites this wide still share a row if their captions are no wider: 14 + 935 + 14 + 935
    /// + 14 = 1912, within 1920.
    /// </summary>
    const float LargestSide = 935;

    public static void Write(IReadOnlyList<Sprite> sprites, string file)
    {
        // Max below throws on an empty list, so without sprites no file is written.
        if (sprites.Count == 0)
            return;
        using var font = new SKFont(SKTypeface.FromFile(AssetFolder.PathOf("fonts/LilitaOne-Regular.ttf")), 15);
        var cells = Arrange(sprites, font);
        using var surface = SKSurface.Create(
            new SKImageInfo((int)Width, (int)(cells.Max(cell => cell.Bottom) + CaptionHeight + Gap))
        );
        using var paint = new SKPaint { IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(0xff52648a);
        foreach (var (sprite, cell) in sprites.Zip(cells))
        {
            paint.Color = 0xff8fae8a;
            canvas.DrawRect(cell, paint);
            // The clip and the transform must end before the dot and the caption, which are placed
            // in sheet coordinates; the caption lies below the cell and would be clipped away.
            canvas.Save();
            canvas.ClipRect(cell);
            canvas.Translate(cell.Location);
            canvas.Scale(cell.Width / sprite.Size.X);
            if (sprite.Picture is { } picture)
                canvas.DrawPicture(picture);
            canvas.Restore();
            paint.Color = SKColors.Magenta;
            // The pivot is a fraction of the cell with Y counted upwards, while the canvas counts
            // downwards: (0.5, 0) lands in the middle of the bottom edge.
            canvas.DrawCircle(
                cell.Left + sprite.Pivot.X * cell.Width,
                cell.Bottom - sprite.Pivot.Y * cell.Height,
                1.5f,
                paint
            );
            paint.Color = SKColors.White;
            canvas.DrawText(Caption(sprite), cell.Left, cell.Bottom + font.Size, SKTextAlign.Left, font, paint);
        }
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    static List<SKRect> Arrange(IReadOnlyList<Sprite> sprites, SKFont font)
    {
        var cells = new List<SKRect>();
        var (x, y, rowBottom) = (Gap, Gap, 0f);
        foreach (var sprite in sprites)
        {
            var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
            // A longer side up to 200 is enlarged, so 200 becomes 300; above that the size stays
            // until 935, and 1870 is halved.
            var size = sprite.Size * (side <= 200 ? 1.5f : MathF.Min(1, LargestSide / side));
            var room = MathF.Max(size.X, font.MeasureText(Caption(sprite)));
            // rowBottom needs no reset on a new row, which starts below it.
            if (x + room + Gap > Width)
                (x, y) = (Gap, rowBottom + CaptionHeight + Gap);
            cells.Add(SKRect.Create(x, y, size.X, size.Y));
            x += room + Gap;
            rowBottom = MathF.Max(rowBottom, y + size.Y);
        }
        return cells;
    }

    static string Caption(Sprite sprite) => Path.GetFileName(sprite.Name);
}
