using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The hero who shoots arrows.</summary>
public sealed class ArcherRules : PlayerCharacterRuleBase
{
    public ImmutableArray<float> squadBonusRangePerc { get; init; }
    public ImmutableArray<float> passiveCriticChance { get; init; }

    /// <summary>A whole multiplier: 1.5 is half as much again.</summary>
    public ImmutableArray<float> passiveCriticDamage { get; init; }
}
