/*
 * Describes a mark by its duration, its cooldown and the rise in damage taken, with no explosion
 * as in SwordManW1Rules.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The sword whose mark weakens.</summary>
public sealed class SwordManW2Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<float> markDuration { get; init; }
    public ImmutableArray<float> takeDamageIncreasePerc { get; init; }
    public ImmutableArray<float> cooldown { get; init; }
}
