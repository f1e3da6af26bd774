namespace Brackenmoor.Contract.Rules;

/// <summary>The plain bomb.</summary>
public sealed class BomberManW0Rules : BomberManWeaponRulesBase;
