using SkiaSharp;

namespace Brackenmoor.Engine.Tests.Drawing;

/// <summary>The texture cache's atlas pages, kept in memory as a GPU would keep them.</summary>
public sealed class AtlasPagesTests : IDisposable
{
    /// <summary>Pictures of the largest size that goes onto a page, of which 36 fill one.</summary>
    const float Side = 300;

    /// <summary>Longer than a page may stay idle.</summary>
    const int LongFrames = 200;

    readonly TextureCache cache = new(gpu: null, hasPages: true);
    int made;

    public void Dispose() => cache.Dispose();

    [Fact]
    public void APageIsLetGoOnceItsScreenHasGoneAndWhatIsOnScreenKeepsItsPixels()
    {
        var title = Swatches(5);
        var menu = Swatches(33);
        var raid = Swatches(3);

        Show(title, frames: 3);
        Show([], LongFrames);
        // The menu fills the first page, which nothing has been drawn from for a while, and starts a second one.
        Show(menu, frames: 3);
        var firstPage = title[0].Shown.Page;
        Assert.NotNull(firstPage);
        Assert.Contains(menu, swatch => swatch.Shown.Page != firstPage);

        // The raid draws nothing from the older page, so it is let go.
        Show([.. menu[..10], .. raid], LongFrames);
        Assert.True(firstPage.IsDisposed);

        Show(title, frames: 3);
        Assert.All(title, swatch => Assert.Equal(2, swatch.Rasterised));
        Assert.All([.. menu, .. raid], swatch => Assert.Equal(1, swatch.Rasterised));
    }

    [Fact]
    public void APageThatIsStillDrawnFromIsKeptWhenTheNewestHasNoRoomForWhatItHolds()
    {
        var cards = Swatches(36);
        var shop = Swatches(30);

        Show(cards, frames: 3);
        var firstPage = cards[0].Shown.Page;
        Show([.. shop, .. cards[..10]], LongFrames);

        Assert.NotNull(firstPage);
        Assert.False(firstPage.IsDisposed);
        Assert.Contains(cards[..10], swatch => swatch.Shown.Page == firstPage);
        Assert.All([.. cards, .. shop], swatch => Assert.Equal(1, swatch.Rasterised));
    }

    Swatch[] Swatches(int count) => [.. Enumerable.Range(0, count).Select(_ => new Swatch(++made))];

    /// <summary>Frames that each draw the swatches, and check that each is drawn in its own colour.</summary>
    void Show(Swatch[] shown, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            cache.BeginFrame(pixelsPerCanvasUnit: 1);
            foreach (var swatch in shown)
            {
                swatch.Shown = cache.Get(swatch, zoom: 1, isTile: false);
                Assert.Equal(swatch.Color, swatch.ColorOnPage());
            }
        }
    }

    /// <summary>A square of one colour, which counts how often it has been rasterised.</summary>
    sealed class Swatch : IVectorPicture
    {
        readonly SKPicture picture;

        public Swatch(int number)
        {
            Color = new((byte)number, (byte)(255 - number), 128);
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(Side, Side)).Clear(Color);
            picture = recorder.EndRecording();
        }

        public SKColor Color { get; }

        public int Rasterised { get; private set; }

        public Texture Shown { get; set; }

        public Vector2 Size => new(Side);

        public SKPicture Picture
        {
            get
            {
                Rasterised++;
                return picture;
            }
        }

        public SKColor ColorOnPage()
        {
            using var pixels = Shown.Image.PeekPixels();
            return pixels.GetPixelColor((int)Shown.Area.MidX, (int)Shown.Area.MidY);
        }
    }
}
