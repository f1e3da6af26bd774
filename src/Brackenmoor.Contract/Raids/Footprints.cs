using System.Numerics;

namespace Brackenmoor.Contract.Raids;

/// <summary>The ground that structures take up, in world units: body boxes centred on the structure's point.</summary>
public static class Footprints
{
    /// <summary>How far the navigation map grows each box on every side.</summary>
    public const float NavigationInflation = 0.5f;

    public static Vector2 Quarter => new(4, 2.5f);
    public static Vector2 BossBuilding => new(6, 3.5f);
    public static Vector2 WatchTower => new(2.5f, 1.5f);
    public static Vector2 Chest => new(2.2f, 1.4f);

    /// <summary>A tree or a rock.</summary>
    public static Vector2 Scenery => new(1.2f, 1);
}
