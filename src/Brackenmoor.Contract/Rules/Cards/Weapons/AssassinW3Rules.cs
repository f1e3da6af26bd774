using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The daggers that strike critically.</summary>
public sealed class AssassinW3Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<float> criticalChance { get; init; }

    /// <summary>A whole multiplier: 1.5 is half as much again.</summary>
    public ImmutableArray<float> criticalDamageMult { get; init; }
}
