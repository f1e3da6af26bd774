namespace Brackenmoor.Game.Units;

/// <summary>Something that is made in a unit's hand, and lives by itself once it is shot or thrown.</summary>
public abstract class Projectile : Component
{
    /// <summary>World units above the ground at which arrows and axes fly.</summary>
    public const float FlightHeight = 1;

    /// <summary>Raised with the damage of each hit, also after the death of whoever let it go.</summary>
    public IntEvent damageDealtEvent { get; } = new();

    /// <summary>Sorts it among the units by the ground below it while it flies, and otherwise with what holds it.</summary>
    protected void SortByGround(bool isFlying) => Node.Depth = isFlying ? Node.Position.Y - FlightHeight : 0;
}
