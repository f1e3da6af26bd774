/*
 * Adds the chance and damage of critical hits to the base weapon sheet.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Kris Blades card.</summary>
public sealed class WeaponCard_AssassinW3() : WeaponCard("AssassinW3")
{
    public AssassinW3Rules rule => Rules.playerWeaponRules.assassinW3Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite critChanceIcon => Icon("critical_chance");
    public Sprite critDmgIcon => Icon("critical_damage");

    /// <summary>
    /// Both rows are shown times 100: a criticalChance of 0.25 reads 25% and a criticalDamageMult
    /// of 2 reads 200%.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["AssassinW3_PassiveText"])
            .Percent("AssassinW3_CritChance", rule.criticalChance, critChanceIcon)
            .Percent("AssassinW3_CritDamage", rule.criticalDamageMult, critDmgIcon)
            .Build();
}
