namespace Brackenmoor.Game.Battle;

/// <summary>All the damage that one hero dealt in a battle.</summary>
public readonly record struct HeroDamage(CharacterCard Hero, int Damage);
