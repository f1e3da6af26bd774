using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The bow whose long shots are critical.</summary>
public sealed class ArcherW2Rules : ArcherW0Rules
{
    public ImmutableArray<float> rangeForCritic { get; init; }

    /// <summary>What the card shows: the critical damage over the plain damage.</summary>
    public ImmutableArray<float> criticDamageMult { get; init; }

    /// <summary>What a critical arrow deals.</summary>
    public ImmutableArray<int> criticDamage { get; init; }
}
