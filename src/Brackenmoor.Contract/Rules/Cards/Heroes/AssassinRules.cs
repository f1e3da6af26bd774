/*
 * Holds the leaping hero's numbers: the squad bonus, jump damage and cooldown vary with the card's
 * level, while jump distance and speed are single values for all levels.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The hero who leaps at enemies.</summary>
public sealed class AssassinRules : PlayerCharacterRuleBase
{
    public ImmutableArray<float> squadBonusCriticDamagePerc { get; init; }
    public ImmutableArray<int> jumpDamage { get; init; }
    public ImmutableArray<float> jumpCooldown { get; init; }
    public float jumpDist { get; init; }
    public float jumpSpeed { get; init; }
}
