/*
 * Adds three slowing arrays to the speed, blast radius and push that BomberManWeaponRulesBase
 * gives every bomb.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The bomb that slows.</summary>
public sealed class BomberManW1Rules : BomberManWeaponRulesBase
{
    public ImmutableArray<float> slowAmount { get; init; }
    public ImmutableArray<float> slowDuration { get; init; }
    public ImmutableArray<float> slowChance { get; init; }
}
