/*
 * Holds the damage, chance and duration of the stun; the damage alone is in whole numbers.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The shield that stuns.</summary>
public sealed class ShieldManW2Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<int> stunDamage { get; init; }
    public ImmutableArray<float> stunChance { get; init; }
    public ImmutableArray<float> stunDuration { get; init; }
}
