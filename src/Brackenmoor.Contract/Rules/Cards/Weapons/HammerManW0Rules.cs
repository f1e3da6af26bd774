namespace Brackenmoor.Contract.Rules;

/// <summary>The plain hammer.</summary>
public sealed class HammerManW0Rules : PlayerWeaponRuleBase;
