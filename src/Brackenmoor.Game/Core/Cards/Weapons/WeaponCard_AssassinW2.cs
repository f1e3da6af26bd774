/*
 * Adds a passive text and one chance row to the base weapon sheet.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Parry Blades card.</summary>
public sealed class WeaponCard_AssassinW2() : WeaponCard("AssassinW2")
{
    public AssassinW2Rules rule => Rules.playerWeaponRules.assassinW2Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite reflectIcon => Icon("reflect");

    /// <summary>
    /// The row titled as reflect chance takes its values from dodgeChance, where 0.25 reads 25%.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["AssassinW2_PassiveText"])
            .Percent("AssassinW2_DamageReflectChance", rule.dodgeChance, reflectIcon)
            .Build();
}
