using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The plain bow, and what every bow has.</summary>
public class ArcherW0Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<float> arrowSpeed { get; init; }

    /// <summary>10 is dead straight.</summary>
    public ImmutableArray<float> accuracy { get; init; }
}
