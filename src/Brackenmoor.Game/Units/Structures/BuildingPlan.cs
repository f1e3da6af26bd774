using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Game.Units;

/// <summary>What sets one kind of building apart from the others. Places are world units from the middle of its footprint.</summary>
/// <param name="Sheet">Its pictures, under structures/.</param>
/// <param name="AimPoint">Where projectiles aim.</param>
sealed record BuildingPlan(string Sheet, Vector2 Footprint, Vector2 AimPoint, IndicatorLook Indicator, string FallSound)
{
    /// <summary>World units of wall above the aim point. With less, an axe thrown from behind at full range falls short.</summary>
    const float Headroom = 0.75f;

    /// <summary>What stops a shot: the walls, at the height at which it flies. Shots pass before its foot and behind its roof.</summary>
    public Rect HitBox =>
        Rect.Between(
            -Footprint / 2 + new Vector2(0, Projectile.FlightHeight),
            new(Footprint.X / 2, MathF.Max(Footprint.Y / 2 + 0.5f, AimPoint.Y + Headroom))
        );

    /// <summary>Just in front of the door, on ground that a troop can walk.</summary>
    public Vector2 Doorstep => new(0, -Footprint.Y / 2 - Footprints.NavigationInflation - 0.1f);
}
