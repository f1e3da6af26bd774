using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The boss building, by village level.</summary>
public sealed class BossBuildingRules
{
    public ImmutableArray<int> hp { get; init; }

    /// <summary>The enemy id of the boss.</summary>
    public ImmutableArray<string> boss_to_spawn { get; init; }
}
