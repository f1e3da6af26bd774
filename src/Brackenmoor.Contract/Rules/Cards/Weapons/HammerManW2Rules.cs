using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The hammer that charges up a flare.</summary>
public sealed class HammerManW2Rules : PlayerWeaponRuleBase
{
    /// <summary>The count of attacks at which a big one comes.</summary>
    public ImmutableArray<int> bigAttackRatio { get; init; }
    public ImmutableArray<int> bigAttackDamage { get; init; }
    public ImmutableArray<float> bigAttackPushPower { get; init; }
    public ImmutableArray<float> bigAttackRange { get; init; }
}
