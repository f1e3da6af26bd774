using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;

namespace Brackenmoor.Engine.Assets;

/// <summary>Every sprite, by name. The names and the format are explained in <c>assets/art/README.md</c>.</summary>
public static class Art
{
    static readonly ConcurrentDictionary<string, Lazy<SpriteSheet>> sheets = new();
    static readonly ConcurrentDictionary<string, Sprite> sprites = new();
    static Task<PictureCache?> cache = Task.FromResult<PictureCache?>(null);

    public static IEnumerable<string> SheetNames => AssetFolder.List("art", ".svg");

    /// <summary>A missing sprite is reported, and stands as an empty one.</summary>
    public static Sprite Get(string name)
    {
        if (sprites.TryGetValue(name, out var sprite))
            return sprite;
        if ((sprite = Find(name)) is null)
            Faults.ReportContent($"There is no sprite \"{name}\".");
        return sprites[name] = sprite ?? Sprite.Empty;
    }

    public static Sprite Get(string name, int variant) => Get($"{name}.{variant}");

    /// <summary>The variants 0 to count - 1 of a sprite.</summary>
    public static Sprite[] Variants(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Get(name, i))];

    /// <summary>For a sprite that may rightly be absent.</summary>
    public static Sprite? Find(string name) =>
        name.LastIndexOf('/') is > 0 and var slash ? Sheet(name[..slash]).Sprites.GetValueOrDefault(name) : null;

    public static IEnumerable<Sprite> InSheet(string sheetName) => Sheet(sheetName).Sprites.Values;

    /// <summary>
    /// Gets every picture ready on another thread, so that no frame has to parse one. With a good cache file only the
    /// first sheets are read; otherwise the file is written for the next start.
    /// </summary>
    /// <param name="firstPrefixes">The sheets that are seen first.</param>
    public static Task Prepare(string cacheFile, params string[] firstPrefixes)
    {
        var loading = cache = Task.Run(() => (PictureCache?)new PictureCache(cacheFile));
        return Task.Run(() =>
        {
            var first = firstPrefixes.SelectMany(prefix =>
                SheetNames.Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            );
            if (loading.Result is { IsFilled: false } empty)
                empty.Save(first.Union(SheetNames).SelectMany(InSheet));
            else
                foreach (var name in first)
                    Sheet(name);
        });
    }

    internal static SKPicture? CachedPicture(string name) => cache.Result?.Find(name);

    internal static SpriteSheet Sheet(string name) => sheets.GetOrAdd(name, static key => new(() => Read(key))).Value;

    static SpriteSheet Read(string name)
    {
        var asset = $"art/{name}.svg";
        try
        {
            if (AssetFolder.Exists(asset))
                return new(name, AssetFolder.ReadText(asset));
        }
        catch (Exception cause) when (cause is XmlException or FormatException or IOException)
        {
            Faults.ReportContent($"{asset} can't be read: {cause.Message}");
        }
        return new(name, "<svg/>");
    }
}
