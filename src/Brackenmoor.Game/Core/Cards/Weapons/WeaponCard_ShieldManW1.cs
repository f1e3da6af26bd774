/*
 * Adds the Mirror Shield's passive text and the percentage of damage it reflects to the base
 * sheet.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Mirror Shield card.</summary>
public sealed class WeaponCard_ShieldManW1() : WeaponCard("ShieldManW1")
{
    /// <summary>
    /// Goes through the loaded game rules on each read, so the card holds no copy.
    /// </summary>
    public ShieldManW1Rules rule => Rules.playerWeaponRules.shieldManW1Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite reflectIcon => Icon("reflect");

    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["ShieldManW1_PassiveText"])
            .Percent("ShieldManW1_DamageReflect", rule.damageReflectPercent, reflectIcon)
            .Build();
}
