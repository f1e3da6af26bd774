/*
 * Adds freeze chance and duration to the arrow speed and accuracy inherited from ArcherW0Rules.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The bow that freezes.</summary>
public sealed class ArcherW3Rules : ArcherW0Rules
{
    public ImmutableArray<float> freezeChance { get; init; }
    public ImmutableArray<float> freezeDuration { get; init; }
}
