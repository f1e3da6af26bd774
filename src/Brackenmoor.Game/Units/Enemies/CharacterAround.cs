namespace Brackenmoor.Game.Units;

/// <summary>The places around a troop from which melee heroes strike, so that they surround it instead of queueing.</summary>
public sealed class CharacterAround(Node ownerTransform)
{
    /// <summary>The ground is seen at a slant, so the rings are half as high as wide.</summary>
    static readonly Vector2 Perspective = new(1, 0.5f);

    static readonly Vector2[] primarySideDirs = Ring(new(1, 0), new(1, 1));
    static readonly Vector2[] secondarySideDirs = Ring(new(1, 0.5f), new(0.5f, 1));

    readonly Node?[] primarySides = new Node?[primarySideDirs.Length];
    readonly Node?[] secondarySides = new Node?[secondarySideDirs.Length];

    /// <summary>Gives a hero the nearest free place, and returns that place's direction from the troop.</summary>
    public Vector2 PutTransformToClosestSide(Node hero)
    {
        if ((Claim(hero, primarySides, primarySideDirs) ?? Claim(hero, secondarySides, secondarySideDirs)) is { } free)
            return free;
        primarySides[0] = hero;
        return primarySideDirs[0];
    }

    public void RemoveTransformFromSide(Node hero)
    {
        if (Array.IndexOf(primarySides, hero) is >= 0 and var primary)
            primarySides[primary] = null;
        else if (Array.IndexOf(secondarySides, hero) is >= 0 and var secondary)
            secondarySides[secondary] = null;
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        var center = ownerTransform.Position;
        foreach (var direction in primarySideDirs)
            gizmos.Line(center, center + direction, new(1, 0, 0));
        foreach (var direction in secondarySideDirs)
            gizmos.Line(center, center + direction, new(1, 1, 0));
    }

    /// <summary>Two directions, repeated in each quarter turn.</summary>
    static Vector2[] Ring(Vector2 first, Vector2 second)
    {
        Vector2[] ring = [first, second, .. new Vector2[6]];
        for (var i = 2; i < ring.Length; i++)
            ring[i] = new(-ring[i - 2].Y, ring[i - 2].X);
        return Array.ConvertAll(ring, direction => direction.Normalized() * Perspective);
    }

    Vector2? Claim(Node hero, Node?[] sides, Vector2[] directions)
    {
        var (best, bestDistance) = (-1, float.MaxValue);
        for (var i = 0; i < sides.Length; i++)
        {
            var distance = Vector2.Distance(ownerTransform.Position + directions[i], hero.Position);
            if (!sides[i].Exists() && distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }
        if (best < 0)
            return null;
        sides[best] = hero;
        return directions[best];
    }
}
