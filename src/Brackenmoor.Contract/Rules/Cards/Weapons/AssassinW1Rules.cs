/*
 * Holds the cooldown and duration of the bleeding, as arrays settable only during initialisation.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The daggers that cause bleeding.</summary>
public sealed class AssassinW1Rules : PlayerWeaponRuleBase
{
    public ImmutableArray<float> bleedCooldown { get; init; }
    public ImmutableArray<float> bleedDuration { get; init; }
}
