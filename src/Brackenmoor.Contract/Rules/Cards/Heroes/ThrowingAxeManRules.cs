/*
 * Adds two values per card level to those that heroes share: a squad bonus to attack speed and a
 * whole-number hit limit.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The hero whose axes pierce.</summary>
public sealed class ThrowingAxeManRules : PlayerCharacterRuleBase
{
    public ImmutableArray<float> squadBonusAttackSpeedIncreasePerc { get; init; }
    public ImmutableArray<int> passiveMaxHitCount { get; init; }
}
