namespace Brackenmoor.Game.Battle;

/// <summary>Something with health.</summary>
public interface IDamageTaker : IAimTarget
{
    /// <summary>Returns false, and changes nothing, when its health is gone already.</summary>
    /// <param name="attacker">None for a poison cloud.</param>
    bool TakeDamage(int damage, DamageType damageType, IAimTarget? attacker);
}
