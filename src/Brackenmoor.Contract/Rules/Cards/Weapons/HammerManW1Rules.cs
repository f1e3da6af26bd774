/*
 * Pairs the cooldown of a stun with its duration, as two arrays fixed once initialised.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The hammer that stuns.</summary>
public sealed class HammerManW1Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<float> stunCooldown { get; init; }
    public ImmutableArray<float> stunDuration { get; init; }
}
