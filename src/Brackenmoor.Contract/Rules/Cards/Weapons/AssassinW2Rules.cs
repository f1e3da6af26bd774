using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The daggers that dodge blows.</summary>
public sealed class AssassinW2Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<float> dodgeChance { get; init; }
}
