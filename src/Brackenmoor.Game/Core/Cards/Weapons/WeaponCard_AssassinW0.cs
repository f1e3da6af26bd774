/*
 * Leaves the sheet to the base class: damage, attack speed and range.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Twin Daggers card.</summary>
public sealed class WeaponCard_AssassinW0() : WeaponCard("AssassinW0")
{
    public AssassinW0Rules rule => Rules.playerWeaponRules.assassinW0Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;
}
