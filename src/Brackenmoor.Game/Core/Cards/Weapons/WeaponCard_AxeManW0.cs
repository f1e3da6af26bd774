/*
 * Leaves the sheet to the base class: damage, attack speed and range.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Felling Axe card.</summary>
public sealed class WeaponCard_AxeManW0() : WeaponCard("AxeManW0")
{
    public AxeManW0Rules rule => Rules.playerWeaponRules.axeManW0Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;
}
