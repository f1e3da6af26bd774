namespace Brackenmoor.Contract.Rules;

/// <summary>The throwing axe that seeks the next enemy.</summary>
public sealed class ThrowingAxeManW2Rules : PlayerWeaponRuleBase;
