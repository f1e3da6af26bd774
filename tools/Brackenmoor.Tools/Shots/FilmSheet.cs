using SkiaSharp;

namespace Brackenmoor.Tools.Shots;

/// <summary>Rows of frames, each cut from the middle of the screen. Time runs from left to right.</summary>
public sealed class FilmSheet(int columns, int rows) : IDisposable
{
    const int FrameWidth = 280;
    const int FrameHeight = 270;

    int filled;

    public SKBitmap Picture { get; } = new(columns * FrameWidth, rows * FrameHeight);

    /// <summary>Plays on for a while, and spreads the next row's frames over that time.</summary>
    public void FilmRow(TestGame game, float seconds)
    {
        using var sheet = new SKCanvas(Picture);
        for (var column = 0; column < columns; column++)
        {
            game.Play(seconds / columns);
            using var screen = Renderer.Capture(game.Stage, FrameHeight * 16 / 9, FrameHeight);
            using var image = SKImage.FromBitmap(screen);
            sheet.DrawImage(
                image,
                SKRect.Create((screen.Width - FrameWidth) / 2, 0, FrameWidth, FrameHeight),
                SKRect.Create(column * FrameWidth, filled * FrameHeight, FrameWidth, FrameHeight),
                SKSamplingOptions.Default
            );
        }
        filled++;
    }

    public void Dispose() => Picture.Dispose();
}
