using SkiaSharp;

namespace Brackenmoor.Engine.Drawing;

/// <summary>Sprites as pixels, each for the sizes at which it has been seen. On a GPU the small ones share atlas pages.</summary>
/// <param name="gpu">Null keeps every picture in memory.</param>
/// <param name="hasPages">Pages in memory are for tests, which have no GPU.</param>
sealed class TextureCache(GRContext? gpu, bool hasPages) : IDisposable
{
    /// <summary>Room for the backdrop on screen and the two next to it, which are 8 MB each at 1920 x 1080.</summary>
    const long LooseBudgetBytes = 24 << 20;

    /// <summary>Of 16 MB each. A raid's sprites fill less than one; the menu's cards fill about two.</summary>
    const int MostPages = 2;
    const int LargestSide = 4096;
    const int BytesPerPixel = 4;
    const int LargestSideOnPage = 300;
    const float StepsPerDoubling = 4;
    const float TileStepsPerDoubling = 256;

    /// <summary>Two seconds at 60 frames a second.</summary>
    const int IdlePageFrames = 120;

    readonly Dictionary<(IVectorPicture, float), Entry> entries = [];
    readonly List<Entry> awaitingPage = [];

    // Drawn from an older page. Each change of page ends a batch, so these join the newest while it has room.
    readonly List<Entry> straying = [];
    readonly List<AtlasPage> pages = [];
    readonly List<(IVectorPicture, float)> leaving = [];
    bool newestPageIsFull;
    float density;
    long looseBytes;
    long frame;

    /// <param name="pixelsPerCanvasUnit">When it changes, every sprite is rasterised anew.</param>
    public void BeginFrame(float pixelsPerCanvasUnit)
    {
        frame++;
        if (pixelsPerCanvasUnit != density)
            Dispose();
        density = pixelsPerCanvasUnit;
        // Pages change only between frames, when no draw is waiting on them.
        if (awaitingPage.Count > 0)
            MoveOntoPages();
        GatherOntoNewestPage();
        DropIdlePages();
        if (looseBytes > LooseBudgetBytes)
            DropLeastRecent(keptBytes: LooseBudgetBytes * 3 / 4);
    }

    /// <param name="zoom">Canvas units for each art unit.</param>
    /// <param name="isTile">A tile has just the size asked for, and an image of its own, whose edges fade into no gap.</param>
    public Texture Get(IVectorPicture sprite, float zoom, bool isTile)
    {
        var steps = isTile ? TileStepsPerDoubling : StepsPerDoubling;
        var doublings = MathF.Ceiling(MathF.Log2(MathF.Max(zoom, 0.01f)) * steps - 0.05f) / steps;
        if (entries.TryGetValue((sprite, doublings), out var entry) && entry.Page is { IsDisposed: true })
        {
            // Our own mistake, which would draw from pixels that are gone. Without a crash, the picture is drawn anew.
            Faults.ReportMistake("A picture was drawn from an atlas page that had been let go.");
            entries.Remove((sprite, doublings));
            entry = null;
        }
        if (entry is null)
        {
            var pixels = PixelSize(sprite, density * MathF.Pow(2, doublings));
            // Room is made first, so that a backdrop never joins all those it replaces.
            var bytes = (long)pixels.Width * pixels.Height * BytesPerPixel;
            if (looseBytes + bytes > LooseBudgetBytes)
                DropLeastRecent(keptBytes: LooseBudgetBytes - bytes);
            entries[(sprite, doublings)] = entry = Rasterise(sprite, pixels);
            looseBytes += entry.Bytes;
            if (hasPages && !isTile && Math.Max(entry.Area.Width, entry.Area.Height) <= LargestSideOnPage)
                awaitingPage.Add(entry);
        }
        entry.LastFrame = frame;
        entry.Page?.LastFrame = frame;
        if (entry.Page is not null && entry.Page != pages[^1] && !entry.IsStraying && !newestPageIsFull)
        {
            entry.IsStraying = true;
            straying.Add(entry);
        }
        return new(entry.Page?.Image ?? entry.Loose, entry.Area, entry.Traits, entry.Page);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Loose.Dispose();
        foreach (var page in pages)
            page.Dispose();
        entries.Clear();
        awaitingPage.Clear();
        straying.Clear();
        pages.Clear();
        newestPageIsFull = false;
        looseBytes = 0;
    }

    void MoveOntoPages()
    {
        foreach (var entry in awaitingPage)
        {
            var area = pages.LastOrDefault()?.Add(entry.Loose);
            if (area is null && pages.Count == MostPages)
            {
                // Most of what fills the pages is from screens long gone; what is still wanted comes back at once.
                Dispose();
                return;
            }
            if (area is null)
            {
                pages.Add(new(gpu));
                newestPageIsFull = false;
            }
            (entry.Page, entry.Area) = (pages[^1], area ?? pages[^1].Add(entry.Loose) ?? default);
            // Its pictures were drawn in the frame before, so a page that fills at once isn't taken for idle.
            entry.Page.LastFrame = frame;
            looseBytes -= entry.Bytes;
            entry.Loose.Dispose();
        }
        awaitingPage.Clear();
    }

    // Copied on the GPU, pixel for pixel. Its old place on the older page stays unused until the pages are cleared.
    void GatherOntoNewestPage()
    {
        foreach (var entry in straying)
        {
            entry.IsStraying = false;
            if (newestPageIsFull || entry.Page is not { } page)
                continue;
            if (pages[^1].Add(page.Image, entry.Area) is { } area)
                (entry.Page, entry.Area) = (pages[^1], area);
            else
                newestPageIsFull = true;
        }
        straying.Clear();
    }

    /// <summary>
    /// An older page that nothing has been drawn from for a while holds the pictures of a screen that has gone, such as
    /// the last raid's while the menu is open. What is wanted again is drawn anew, onto the newest page.
    /// </summary>
    void DropIdlePages()
    {
        for (var i = pages.Count - 2; i >= 0; i--)
        {
            var page = pages[i];
            if (page.LastFrame >= frame - IdlePageFrames)
                continue;
            foreach (var (key, entry) in entries)
                if (entry.Page == page)
                    leaving.Add(key);
            foreach (var key in leaving)
                entries.Remove(key);
            leaving.Clear();
            pages.RemoveAt(i);
            page.Dispose();
        }
    }

    /// <summary>Drops loose pictures, the least recently drawn first, but none drawn in this frame or the one before.</summary>
    void DropLeastRecent(long keptBytes)
    {
        foreach (
            var (key, entry) in entries
                .Where(pair => pair.Value.Page is null)
                .OrderBy(pair => pair.Value.LastFrame)
                .ToArray()
        )
        {
            if (looseBytes <= keptBytes || entry.LastFrame >= frame - 1)
                return;
            entries.Remove(key);
            looseBytes -= entry.Bytes;
            entry.Loose.Dispose();
        }
    }

    static SKSizeI PixelSize(IVectorPicture sprite, float pixelsPerUnit)
    {
        var pixels = Vector2.Clamp(Vector2.Round(sprite.Size * pixelsPerUnit), Vector2.One, new(LargestSide));
        return new((int)pixels.X, (int)pixels.Y);
    }

    Entry Rasterise(IVectorPicture sprite, SKSizeI pixels)
    {
        var image = Rasteriser.Draw(sprite, pixels.Width, pixels.Height, out var traits);
        if (gpu is null || image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } uploaded)
            return new(image, traits);
        image.Dispose();
        return new(uploaded, traits);
    }

    sealed class Entry(SKImage loose, PictureTraits traits)
    {
        /// <summary>Its own image, which it gives up for a place on a page.</summary>
        public SKImage Loose { get; } = loose;

        public PictureTraits Traits { get; } = traits;
        public int Bytes { get; } = loose.Width * loose.Height * BytesPerPixel;
        public AtlasPage? Page { get; set; }
        public SKRect Area { get; set; } = new(0, 0, loose.Width, loose.Height);
        public long LastFrame { get; set; }
        public bool IsStraying { get; set; }
    }
}
