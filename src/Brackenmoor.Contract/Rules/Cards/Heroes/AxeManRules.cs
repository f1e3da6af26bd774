using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The hero who rages when hurt.</summary>
public sealed class AxeManRules : PlayerCharacterRuleBase
{
    public ImmutableArray<float> squadBonusDamagePerc { get; init; }

    /// <summary>The share of attack speed gained as health reaches zero.</summary>
    public ImmutableArray<float> passiveMaxAttackSpeedMult { get; init; }
}
