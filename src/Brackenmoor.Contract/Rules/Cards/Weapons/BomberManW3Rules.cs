/*
 * Adds the small bombs' count, damage and range, the last kept apart from the inherited range of
 * the blast.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The bomb that scatters small ones.</summary>
public sealed class BomberManW3Rules : BomberManWeaponRulesBase
{
    public ImmutableArray<int> miniBombAmount { get; init; }
    public ImmutableArray<int> miniBombDamage { get; init; }
    public ImmutableArray<float> miniBombRange { get; init; }
}
