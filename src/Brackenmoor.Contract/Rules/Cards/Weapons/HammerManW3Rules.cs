using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The hammer that may smash an enemy outright.</summary>
public sealed class HammerManW3Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<float> smashChanceMin { get; init; }
    public ImmutableArray<float> smashChanceMax { get; init; }
}
