namespace Brackenmoor.Game.Battle;

/// <summary>Where the damage that a hero reports came from.</summary>
public enum DamageSource
{
    normalHit = 0,
    criticalHit = 1,
    bleed = 2,
    poison = 3,
    weaponSpecialHit = 4,
    charSpecialHit = 5,
    miniBombHit = 6,
}
