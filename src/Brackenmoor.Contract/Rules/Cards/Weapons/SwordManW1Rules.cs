/*
 * Groups the mark's duration and cooldown with the damage, range and force of its explosion; only
 * the damage is in whole numbers.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The sword whose mark explodes.</summary>
public sealed class SwordManW1Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<int> explosionDamage { get; init; }
    public ImmutableArray<float> explosionRange { get; init; }
    public ImmutableArray<float> explosionForce { get; init; }
    public ImmutableArray<float> markDuration { get; init; }
    public ImmutableArray<float> cooldown { get; init; }
}
