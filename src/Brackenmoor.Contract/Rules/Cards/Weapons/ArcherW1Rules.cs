using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The bow that shoots a fan of arrows.</summary>
public sealed class ArcherW1Rules : ArcherW0Rules
{
    /// <summary>Degrees.</summary>
    public ImmutableArray<float> angleBetweenArrows { get; init; }
}
