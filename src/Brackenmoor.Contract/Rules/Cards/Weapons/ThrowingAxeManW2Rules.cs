namespace Brackenmoor.Contract.Rules;

/// <summary>The boomerang.</summary>
public sealed class ThrowingAxeManW2Rules : PlayerWeaponRuleBase;
