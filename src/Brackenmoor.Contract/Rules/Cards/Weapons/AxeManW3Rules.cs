/*
 * Carries the lightning's damage and enemy cap in whole numbers, its times and distance as floats;
 * an array left unset throws when indexed.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The axe that throws lightning.</summary>
public sealed class AxeManW3Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<int> zapDamage { get; init; }
    public ImmutableArray<int> zapMaxEnemy { get; init; }
    public ImmutableArray<float> zapCooldown { get; init; }
    public ImmutableArray<float> zapDuration { get; init; }
    public ImmutableArray<float> zapMaxDistance { get; init; }
}
