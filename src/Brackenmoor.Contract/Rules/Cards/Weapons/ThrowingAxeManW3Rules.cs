using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The throwing axe that sticks and causes bleeding.</summary>
public sealed class ThrowingAxeManW3Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<float> bleedingChance { get; init; }
    public ImmutableArray<float> bleedingDuration { get; init; }
}
