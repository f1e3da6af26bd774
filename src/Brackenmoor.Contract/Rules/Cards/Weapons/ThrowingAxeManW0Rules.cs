namespace Brackenmoor.Contract.Rules;

/// <summary>The plain throwing axe.</summary>
public sealed class ThrowingAxeManW0Rules : PlayerWeaponRuleBase;
