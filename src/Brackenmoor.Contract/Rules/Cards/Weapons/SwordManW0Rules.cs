namespace Brackenmoor.Contract.Rules;

/// <summary>The plain sword.</summary>
public sealed class SwordManW0Rules : PlayerWeaponRuleBase;
