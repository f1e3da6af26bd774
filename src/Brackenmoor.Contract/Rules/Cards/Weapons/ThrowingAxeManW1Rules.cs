/*
 * Holds the slowing numbers under the same three names as BomberManW1Rules, though each class
 * declares its own.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The boomerang, which slows.</summary>
public sealed class ThrowingAxeManW1Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<float> slowChance { get; init; }
    public ImmutableArray<float> slowAmount { get; init; }
    public ImmutableArray<float> slowDuration { get; init; }
}
