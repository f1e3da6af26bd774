using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The hero who wrecks buildings.</summary>
public sealed class HammerManRules : PlayerCharacterRuleBase
{
    public ImmutableArray<float> squadBonusHealthPerc { get; init; }

    /// <summary>A whole multiplier: 1.5 is half as much again.</summary>
    public ImmutableArray<float> passiveStructureDamageMult { get; init; }
}
