namespace Brackenmoor.Game.Units;

/// <summary>How every unit measures its range, faces a target and raises its weapon to it.</summary>
static class Aiming
{
    /// <summary>The edge is within range.</summary>
    public static bool IsInRangeOf(this Vector2 point, Vector2 center, float range) =>
        point.IsPointInEllipse(center, Constants.widthHeightRatio * range);

    public static void DrawRange(this Gizmos gizmos, Vector2 center, float range, Color color) =>
        gizmos.Ellipse(center, Constants.widthHeightRatio * range, color);

    /// <summary>Figures are drawn facing right, and are mirrored for any other direction.</summary>
    public static void Face(this Node figure, Vector2 direction) => figure.Mirrored = direction.X <= 0;

    /// <summary>Degrees above the horizontal: how far a figure that faces this way has to raise its arms.</summary>
    public static float Elevation(this Vector2 direction) => (direction with { X = MathF.Abs(direction.X) }).Angle();
}
