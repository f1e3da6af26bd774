using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The sword whose mark repeats damage as it fades.</summary>
public sealed class SwordManW3Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<float> markDuration { get; init; }
    public ImmutableArray<float> percOfTotalDamageToDeal { get; init; }
    public ImmutableArray<float> cooldown { get; init; }
}
