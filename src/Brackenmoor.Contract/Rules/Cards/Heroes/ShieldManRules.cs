using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The hero who takes the blows.</summary>
public sealed class ShieldManRules : PlayerCharacterRuleBase
{
    public ImmutableArray<int> squadBonusExtraHp { get; init; }
    public ImmutableArray<float> passiveDamageReductionPerc { get; init; }
}
