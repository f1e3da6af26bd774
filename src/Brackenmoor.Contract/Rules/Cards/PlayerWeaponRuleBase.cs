using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>What every weapon has.</summary>
public abstract class PlayerWeaponRuleBase : PlayerCardRuleBase
{
    public ImmutableArray<int> damage { get; init; }

    /// <summary>Attacks a second.</summary>
    public ImmutableArray<float> attackSpeed { get; init; }

    /// <summary>World units.</summary>
    public ImmutableArray<float> attackRange { get; init; }
}
