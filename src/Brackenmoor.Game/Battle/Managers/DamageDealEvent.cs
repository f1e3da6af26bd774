namespace Brackenmoor.Game.Battle;

/// <summary>All the damage that one weapon has dealt in one way.</summary>
public sealed record DamageDealEvent(DamageSource damageSource, string characterID, string weaponID)
{
    public int damageAmount { get; set; }
}
