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

    /// <summary>Areas for which there is room from the start: as many as a thick fight shows, so that none grows then.</summary>
    public const int Room = 256;

    /// <summary>An area, or a look, that covers more squares is taken as a whole instead.</summary>
    const int MostSquares = 12;

    readonly int[] firsts = new int[Buckets];

    /// <summary>The buckets filled since the last clearing have the latest mark.</summary>
    readonly int[] marks = new int[Buckets];
    readonly List<Rect> all = new(Room);
    readonly List<int> large = [];
    Link[] links = new Link[4 * Room];
    int linkCount;
    int mark = 1;

    /// <summary>Looks through every area taken, not only those of the squares near, and so much slower.</summary>
    public bool LooksThroughAll { get; set; }

    /// <summary>World units: the widest area taken.</summary>
    public float Widest { get; private set; }

    public void Clear()
    {
        (linkCount, Widest) = (0, 0);
        mark++;
        all.Clear();
        large.Clear();
    }

    /// <returns>Its index, by which <see cref="Reaching"/> tells it.</returns>
    public int Add(Rect area)
    {
        var index = all.Count;
        all.Add(area);
        Widest = MathF.Max(Widest, area.Width);
        var (left, right, low, high) = Squares(area);
        if ((right - left + 1) * (high - low + 1) > MostSquares)
        {
            large.Add(index);
            return index;
        }
        for (var x = left; x <= right; x++)
        for (var y = low; y <= high; y++)
        {
            var bucket = Bucket(x, y);
            if (marks[bucket] != mark)
                (marks[bucket], firsts[bucket]) = (mark, -1);
            if (linkCount == links.Length)
                Array.Resize(ref links, 2 * linkCount);
            links[linkCount] = new(area, index, firsts[bucket]);
            firsts[bucket] = linkCount++;
        }
        return index;
    }

    /// <summary>An area that begins at <paramref name="leftmost"/> or further right and reaches the room, if any.</summary>
    /// <param name="besides">A point that an area may cover, if any.</param>
    /// <returns>Its index, or -1.</returns>
    public int Reaching(Rect room, float leftmost, Vector2? besides)
    {
        var (left, right, low, high) = Squares(room);
        if ((right - left + 1) * (high - low + 1) > MostSquares || LooksThroughAll)
        {
            for (var i = 0; i < all.Count; i++)
                if (Reaches(all[i], room, leftmost, besides))
                    return i;
            return -1;
        }
        foreach (var index in large)
            if (Reaches(all[index], room, leftmost, besides))
                return index;
        for (var x = left; x <= right; x++)
        for (var y = low; y <= high; y++)
        {
            var bucket = Bucket(x, y);
            if (marks[bucket] != mark)
                continue;
            for (var at = firsts[bucket]; at >= 0; at = links[at].Next)
                if (Reaches(links[at].Area, room, leftmost, besides))
                    return links[at].Index;
        }
        return -1;
    }

    /// <summary>Whether an area counts as reaching a room, in <see cref="Reaching"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Reaches(in Rect area, in Rect room, float leftmost, Vector2? besides) =>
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

    /// <param name="Index">Of the area, in <see cref="all"/>.</param>
    readonly record struct Link(Rect Area, int Index, int Next);
}
