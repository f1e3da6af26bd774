using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The shield that throws attackers back.</summary>
public sealed class ShieldManW3Rules : PlayerWeaponRuleBase
{
    /// <summary>Hits taken before a push.</summary>
    public ImmutableArray<int> takeDamageReqForPush { get; init; }
    public ImmutableArray<int> pushDamage { get; init; }
    public ImmutableArray<float> pushPower { get; init; }
}
