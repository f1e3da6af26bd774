using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>A watch tower, by village level.</summary>
public sealed class WatchTowerRules
{
    public ImmutableArray<int> hp { get; init; }
    public ImmutableArray<int> enemyAmountOnTower { get; init; }
}
