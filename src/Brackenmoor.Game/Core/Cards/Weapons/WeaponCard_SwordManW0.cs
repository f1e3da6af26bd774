/*
 * Ties the Arming Sword to its rule and adds no rows to the inherited sheet.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Arming Sword card.</summary>
public sealed class WeaponCard_SwordManW0() : WeaponCard("SwordManW0")
{
    public SwordManW0Rules rule => Rules.playerWeaponRules.swordManW0Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;
}
