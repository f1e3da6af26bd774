using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The axe that kills charge up.</summary>
public sealed class AxeManW2Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<int> enemyKillNeededForBigAttack { get; init; }
    public ImmutableArray<int> bigAttackDamage { get; init; }
}
