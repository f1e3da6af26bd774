using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The shield that returns damage.</summary>
public sealed class ShieldManW1Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<float> damageReflectPercent { get; init; }
}
