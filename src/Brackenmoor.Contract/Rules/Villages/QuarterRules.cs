using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>A troop quarter, by village level.</summary>
public sealed class QuarterRules
{
    /// <summary>The troops that it releases in a battle.</summary>
    public ImmutableArray<int> enemyAmountToSpawn { get; init; }
    public ImmutableArray<int> hp { get; init; }
}
