using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The bomb that leaves poison.</summary>
public sealed class BomberManW2Rules : BomberManWeaponRulesBase
{
    /// <summary>The count of bombs at which a poisoned one comes.</summary>
    public ImmutableArray<int> poisonBombRatio { get; init; }
    public ImmutableArray<int> poisonDamage { get; init; }
    public ImmutableArray<float> poisonDuration { get; init; }
    public ImmutableArray<float> poisonRange { get; init; }
}
