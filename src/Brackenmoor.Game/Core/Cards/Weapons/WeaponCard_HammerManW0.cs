/*
 * Ties the Sledge to its rule and adds no rows to the inherited sheet.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Sledge card.</summary>
public sealed class WeaponCard_HammerManW0() : WeaponCard("HammerManW0")
{
    public HammerManW0Rules rule => Rules.playerWeaponRules.hammerManW0Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;
}
