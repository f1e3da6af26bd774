namespace Brackenmoor.Contract.Rules;

/// <summary>The plain daggers.</summary>
public sealed class AssassinW0Rules : PlayerWeaponRuleBase;
