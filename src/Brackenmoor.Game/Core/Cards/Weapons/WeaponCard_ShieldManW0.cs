/*
 * Ties the Plank Buckler to its rule and adds no rows to the inherited sheet.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Plank Buckler card.</summary>
public sealed class WeaponCard_ShieldManW0() : WeaponCard("ShieldManW0")
{
    public ShieldManW0Rules rule => Rules.playerWeaponRules.shieldManW0Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;
}
