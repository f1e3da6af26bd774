using CsCheck;

namespace Brackenmoor.Game.Tests.Units;

public sealed class TakenAreasTests
{
    /// <summary>
    /// Areas small and large, many on the edges of the squares by which they are kept, and rooms that touch them: a look
    /// finds one that reaches the room just when a look through every area finds one, before and after a clearing.
    /// </summary>
    [Fact]
    public void ALookFindsAnAreaJustWhenALookThroughThemAllDoes()
    {
        // Whole and half units fall on the squares' edges, and make areas that only touch.
        var coordinate = Gen.OneOf(Gen.Float[-12, 12], Gen.Int[-24, 24].Select(half => half / 2f));
        var length = Gen.OneOf(Gen.Float[0, 2], Gen.Int[0, 4].Select(half => half / 2f), Gen.Float[5, 30]);
        var area = Gen.Select(
            coordinate,
            coordinate,
            length,
            length,
            (x, y, width, height) => new Rect(x, y, width, height)
        );
        var look = Gen.Select(area, Gen.OneOf(Gen.Float[0, 3], Gen.Const(0f)), Gen.Bool, Gen.Float[0, 1]);
        Gen.Select(area.Array[0, 60], area.Array[0, 20], look.Array[1, 30])
            .Sample(
                (first, then, looks) =>
                {
                    var taken = new TakenAreas();
                    return Agrees(taken, first, looks) && Agrees(taken, then, looks);
                },
                threads: 1
            );

        static bool Agrees(TakenAreas taken, Rect[] areas, (Rect, float, bool, float)[] looks)
        {
            taken.Clear();
            foreach (var area in areas)
                taken.Add(area);
            foreach (var (room, reach, hasPoint, share) in looks)
            {
                var leftmost = room.X - reach;
                Vector2? besides = hasPoint ? room.Min + room.Size * share : null;
                var found = taken.Reaching(room, leftmost, besides);
                var any = Array.Exists(areas, area => Reaches(area, room, leftmost, besides));
                if (any != found >= 0 || found >= 0 && !Reaches(areas[found], room, leftmost, besides))
                    return false;
            }
            return true;
        }

        // What the labels have always kept off: an area that begins no further left, and overlaps the room or touches
        // it, unless it covers the point.
        static bool Reaches(Rect area, Rect room, float leftmost, Vector2? besides) =>
            area.X >= leftmost && room.Overlaps(area) && !(besides is { } point && area.Contains(point));
    }
}
