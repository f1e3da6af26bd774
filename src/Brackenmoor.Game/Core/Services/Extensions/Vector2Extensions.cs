namespace Brackenmoor.Game.Core;

/// <summary>Angles, ranges and depth in the battle's plane. Angles are degrees, counter-clockwise from +x.</summary>
public static class Vector2Extensions
{
    public static Vector2 RadianToVector2(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    public static Vector2 DegreeToVector2(float degrees) => RadianToVector2(float.DegreesToRadians(degrees));

    public static Vector2 Rotate(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    public static Vector2 RotateAroundPivot(this Vector2 point, Vector2 pivot, float degrees) =>
        pivot + (point - pivot).Rotate(degrees);

    /// <summary>From -180 to 180.</summary>
    public static float Angle(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The size holds the two radii, and the edge is inside.</summary>
    public static bool IsPointInEllipse(this Vector2 point, Vector2 center, Vector2 size)
    {
        var offset = point - center;
        var shares = offset * offset / (size * size);
        return shares.X + shares.Y <= 1;
    }

    public static bool IsPointInEllipse(this Vector3 point, Vector2 center, Vector2 size) =>
        new Vector2(point.X, point.Y).IsPointInEllipse(center, size);

    public static Vector2 ClampMangitude(this Vector2 vector, float maxLength) =>
        vector.Length() > maxLength ? vector * (maxLength / vector.Length()) : vector;

    /// <summary>The depth rule: depth is height on the screen, so what stands lower draws in front.</summary>
    public static Vector3 ToVector3WithDepth(this Vector2 point) => new(point, point.Y);

    /// <summary>The edge of the view counts as visible.</summary>
    public static bool PointIsVisibleToCamera(this Vector2 point, Camera camera) => camera.View.Contains(point);

    public static bool PointIsVisibleToCamera(this Vector3 point, Camera camera) =>
        new Vector2(point.X, point.Y).PointIsVisibleToCamera(camera);
}
