namespace Brackenmoor.Engine.Physics;

/// <summary>Keeps bodies off the very same point, where the solver would find no direction to part them in.</summary>
sealed class Crowding
{
    const float Nudge = 0.005f;

    /// <summary>Radians. Its multiples never line up, so a heap opens in all directions.</summary>
    const float GoldenAngle = 2.39996f;

    readonly HashSet<Vector2> taken = [];

    public void Clear() => taken.Clear();

    /// <summary>The point itself if it is free, or else one a hair away.</summary>
    public Vector2 Claim(Vector2 point)
    {
        if (taken.Add(point))
            return point;
        var (sin, cos) = MathF.SinCos(taken.Count * GoldenAngle);
        point += new Vector2(cos, sin) * Nudge;
        taken.Add(point);
        return point;
    }
}
