using System.Runtime.CompilerServices;

namespace Brackenmoor.Game.Units;

/// <summary>
/// The areas that labels take in a frame, kept by the squares of the world that they cover, so that a look for those
/// that reach a place goes through only the few near it, however many there are.
/// </summary>
sealed class TakenAreas
{
    /// <summary>A power of two. Squares that share one are looked through together, which is only slower.</summary>
    const int Buckets = 1024;

    /// <summary>An area, or a look, that covers more squares is taken as a whole instead.</summary>
    const int MostSquares = 12;

    readonly int[] firsts = new int[Buckets];

    /// <summary>The buckets filled since the last clearing have the latest mark.</summary>
    readonly int[] marks = new int[Buckets];
    readonly List<Rect> all = [];
    readonly List<Rect> large = [];
    Link[] links = new Link[256];
    int linkCount;
    int mark = 1;

    /// <summary>World units: the widest area taken.</summary>
    public float Widest { get; private set; }

    public void Clear()
    {
        (linkCount, Widest) = (0, 0);
        mark++;
        all.Clear();
        large.Clear();
    }

    public void Add(Rect area)
    {
        all.Add(area);
        Widest = MathF.Max(Widest, area.Width);
        var (left, right, low, high) = Squares(area);
        if ((right - left + 1) * (high - low + 1) > MostSquares)
        {
            large.Add(area);
            return;
        }
        for (var x = left; x <= right; x++)
        for (var y = low; y <= high; y++)
        {
            var bucket = Bucket(x, y);
            if (marks[bucket] != mark)
                (marks[bucket], firsts[bucket]) = (mark, -1);
            if (linkCount == links.Length)
                Array.Resize(ref links, 2 * linkCount);
            links[linkCount] = new(area, firsts[bucket]);
            firsts[bucket] = linkCount++;
        }
    }

    /// <summary>Whether an area that begins at <paramref name="leftmost"/> or further right reaches the room.</summary>
    /// <param name="besides">A point that an area may cover, if any.</param>
    public bool AnyReaches(Rect room, float leftmost, Vector2? besides)
    {
        var (left, right, low, high) = Squares(room);
        if ((right - left + 1) * (high - low + 1) > MostSquares)
            return AnyReaches(all, room, leftmost, besides);
        if (large.Count > 0 && AnyReaches(large, room, leftmost, besides))
            return true;
        for (var x = left; x <= right; x++)
        for (var y = low; y <= high; y++)
        {
            var bucket = Bucket(x, y);
            if (marks[bucket] != mark)
                continue;
            for (var at = firsts[bucket]; at >= 0; at = links[at].Next)
                if (Reaches(links[at].Area, room, leftmost, besides))
                    return true;
        }
        return false;
    }

    static bool AnyReaches(List<Rect> areas, Rect room, float leftmost, Vector2? besides)
    {
        foreach (var area in areas)
            if (Reaches(area, room, leftmost, besides))
                return true;
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Reaches(in Rect area, Rect room, float leftmost, Vector2? besides) =>
        area.X >= leftmost && room.Overlaps(area) && !(besides is { } point && area.Contains(point));

    /// <summary>The squares of a world unit that an area covers, edges included.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (int Left, int Right, int Low, int High) Squares(Rect area) =>
        (Square(area.X), Square(area.XMax), Square(area.Y), Square(area.YMax));

    /// <summary>Never smaller for a greater coordinate, so that two areas that touch share a square.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Square(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -1e6f, 1e6f));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Bucket(int x, int y) => (x * 73856093 ^ y * 19349663) & (Buckets - 1);

    readonly record struct Link(Rect Area, int Next);
}
