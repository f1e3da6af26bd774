namespace Brackenmoor.Game.Battle;

// The trails that the villagers have trodden between their buildings.
public sealed partial class ArenaFloor
{
    /// <summary>World units between two of the blobs that make up a trail.</summary>
    const float PathStep = 0.9f;
    const float PathHalfWidth = 1.3f;

    /// <summary>How far a trail bows out, as a share of its length.</summary>
    const float PathBow = 0.16f;

    /// <summary>Joins each door to the nearest trail so far, beginning with the door nearest to the entrance.</summary>
    public void LayPaths(Vector2 entrance, IEnumerable<Vector2> doors, NavigationMap map)
    {
        List<Vector2> trodden = [entrance];
        var waiting = doors.Select(map.Snap).ToList();
        while (waiting.Count > 0)
        {
            var (from, door) = waiting
                .SelectMany(_ => trodden, (door, from) => (from, door))
                .MinBy(pair => Vector2.DistanceSquared(pair.from, pair.door));
            waiting.Remove(door);
            trodden.AddRange(Trail(from, door, map));
        }
        foreach (var point in trodden)
        {
            Paint(look.Any("pathEdge"), point, Coat.PathEdge);
            Paint(look.Any("path"), point, Coat.Path);
        }
        foreach (var decal in decals)
            if (trodden.Exists(point => Vector2.Distance(point, decal.Position) < PathHalfWidth + Reach(decal)))
                decal.Destroy();

        static float Reach(Node decal) => decal.Get<SpriteView>()?.Bounds.Width / 3 ?? 0;
    }

    /// <summary>The way around whatever is in between, with each stretch gently bowed.</summary>
    static IEnumerable<Vector2> Trail(Vector2 from, Vector2 to, NavigationMap map)
    {
        List<Vector2> corners = [];
        map.FindPath(from, to, corners);
        foreach (var (start, end) in corners.Zip(corners.Skip(1)))
        {
            var bow = (end - start).Rotate(90) * Dice.Range(-PathBow, PathBow);
            var steps = Maths.CeilToInt(Vector2.Distance(start, end) / PathStep);
            for (var step = 1; step <= steps; step++)
            {
                var share = (float)step / steps;
                yield return map.Snap(Vector2.Lerp(start, end, share) + bow * MathF.Sin(share * MathF.PI));
            }
        }
    }
}
