namespace Brackenmoor.Game.Battle;

/// <summary>The drawing layers of a battle, back to front.</summary>
public static class Layers
{
    public const int Floor = -5;

    /// <summary>Where the shadow camera's picture lies.</summary>
    public const int Shade = -4;

    /// <summary>
    /// Seen by the shadow camera alone. Whatever is drawn here in solid black darkens the floor, and overlaps no deeper.
    /// </summary>
    public const int Shadow = -3;

    /// <summary>Marks that lie on the floor and over its shadows: rings, cracks, stains.</summary>
    public const int Ground = -2;

    /// <summary>The default: figures, buildings, loot and arrows. A node's depth is its y, so the lower one is in front.</summary>
    public const int Units = 0;

    public const int Effects = 1;

    /// <summary>Health bars, numbers and names.</summary>
    public const int Bars = 2;
}
