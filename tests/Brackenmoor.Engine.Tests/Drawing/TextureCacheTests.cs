using SkiaSharp;

namespace Brackenmoor.Engine.Tests.Drawing;

public sealed class TextureCacheTests : IDisposable
{
    readonly TextureCache cache = new(gpu: null, hasPages: false);
    readonly List<Backdrop> backdrops = [];

    public void Dispose() => cache.Dispose();

    [Fact]
    public void ScrollingOnToAFourthBackdropLetsTheOldestGoBeforeTheNewOneIsDrawn()
    {
        var (shop, villages, squad, troops) = (Add(), Add(), Add(), Add());
        Show(shop);
        Show(villages);
        Show(squad);

        // The squad's backdrop is still on screen, beside the troops' that slides in.
        var squadImage = Show(squad, troops);
        var troopsImage = Show(troops);

        Assert.True(troops.FoundGone(shop));
        Assert.False(troops.FoundGone(villages));
        Assert.False(troops.FoundGone(squad));
        Assert.NotEqual(IntPtr.Zero, squadImage.Handle);
        Assert.NotEqual(IntPtr.Zero, troopsImage.Handle);
    }

    [Fact]
    public void NothingOnScreenIsDroppedToMakeRoom()
    {
        var all = new[] { Add(), Add(), Add(), Add() };
        Show(all[..3]);

        Show(all);

        Assert.All(all[..3], shown => Assert.False(all[3].FoundGone(shown)));
        Assert.All(all, shown => Assert.NotEqual(IntPtr.Zero, shown.Image!.Handle));
    }

    /// <summary>The GPU may still be drawing the frame before, which was handed over late.</summary>
    [Fact]
    public void NothingDrawnInTheFrameBeforeIsDroppedToMakeRoom()
    {
        var all = new[] { Add(), Add(), Add(), Add() };
        Show(all[..3]);

        Show(all[3]);

        Assert.All(all[..3], shown => Assert.False(all[3].FoundGone(shown)));
    }

    Backdrop Add()
    {
        var backdrop = new Backdrop(backdrops);
        backdrops.Add(backdrop);
        return backdrop;
    }

    /// <summary>One frame that draws the given backdrops in order, and gives the first one's pixels.</summary>
    SKImage Show(params Backdrop[] shown)
    {
        cache.BeginFrame(pixelsPerCanvasUnit: 1);
        foreach (var backdrop in shown)
            backdrop.Image = cache.Get(backdrop, zoom: 1, isTile: false).Image;
        return shown[0].Image!;
    }

    /// <summary>A picture the size of the screen, which notes which of the others' pixels were gone when it was drawn.</summary>
    sealed class Backdrop(List<Backdrop> all) : IVectorPicture
    {
        readonly HashSet<Backdrop> goneWhenDrawn = [];

        public SKImage? Image { get; set; }

        public Vector2 Size => Canvas.Size;

        public SKPicture? Picture
        {
            get
            {
                foreach (var other in all)
                    if (other.Image is { Handle: 0 })
                        goneWhenDrawn.Add(other);
                return null;
            }
        }

        public bool FoundGone(Backdrop other) => goneWhenDrawn.Contains(other);
    }
}
