namespace Brackenmoor.Contract.Rules;

/// <summary>The plain shield.</summary>
public sealed class ShieldManW0Rules : PlayerWeaponRuleBase;
