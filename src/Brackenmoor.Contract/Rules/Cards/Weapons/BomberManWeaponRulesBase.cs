using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>What every bomb has.</summary>
public abstract class BomberManWeaponRulesBase : PlayerWeaponRuleBase
{
    public float bombSpeed { get; init; }

    /// <summary>The shortest flight, in seconds.</summary>
    public float bombThrowDurMin { get; init; }

    /// <summary>The radius of the blast.</summary>
    public ImmutableArray<float> range { get; init; }
    public ImmutableArray<float> pushForce { get; init; }
}
