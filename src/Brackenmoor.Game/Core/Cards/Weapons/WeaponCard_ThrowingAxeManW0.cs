/*
 * Ties the Hatchet to its rule and adds no rows to the inherited sheet.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Hatchet card.</summary>
public sealed class WeaponCard_ThrowingAxeManW0() : WeaponCard("ThrowingAxeManW0")
{
    public ThrowingAxeManW0Rules rule => Rules.playerWeaponRules.throwingAxeManW0Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;
}
