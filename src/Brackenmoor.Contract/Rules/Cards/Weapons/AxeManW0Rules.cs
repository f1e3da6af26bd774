namespace Brackenmoor.Contract.Rules;

/// <summary>The plain axe.</summary>
public sealed class AxeManW0Rules : PlayerWeaponRuleBase;
