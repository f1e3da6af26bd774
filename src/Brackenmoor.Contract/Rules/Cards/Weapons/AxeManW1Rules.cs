using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The axe that heals its bearer.</summary>
public sealed class AxeManW1Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<int> lifeSteal { get; init; }
}
