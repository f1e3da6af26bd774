using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The daily card offers.</summary>
public sealed class DailyShopRules
{
    /// <summary>By slot.</summary>
    public ImmutableArray<int> unlocks_at_league { get; init; }
}
