using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The loot chest, by village level.</summary>
public sealed class ChestRules
{
    public ImmutableArray<int> hp { get; init; }
}
