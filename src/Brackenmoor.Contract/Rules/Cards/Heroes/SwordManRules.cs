using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The hero who marks enemies.</summary>
public sealed class SwordManRules : PlayerCharacterRuleBase
{
    public ImmutableArray<float> squadBonusCooldownReductionPerc { get; init; }
}
