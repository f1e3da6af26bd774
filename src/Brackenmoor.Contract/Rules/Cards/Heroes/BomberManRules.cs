using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The hero who lobs bombs.</summary>
public sealed class BomberManRules : PlayerCharacterRuleBase
{
    public ImmutableArray<float> squadBonusProjectileDamageTakeReduction { get; init; }
}
