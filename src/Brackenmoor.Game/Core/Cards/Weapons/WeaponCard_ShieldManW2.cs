/*
 * Describes the Ram Shield's stun on its card: chance, damage and duration, after the base rows
 * and passive text.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Ram Shield card.</summary>
public sealed class WeaponCard_ShieldManW2() : WeaponCard("ShieldManW2")
{
    /// <summary>
    /// Typed so that the rows can reach the stun fields; ruleBase returns the same object to code
    /// that knows only the base type.
    /// </summary>
    public ShieldManW2Rules rule => Rules.playerWeaponRules.shieldManW2Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite stunChanceIcon => Icon("stun_chance");
    public Sprite stunDmgIcon => Icon("stun_damage");
    public Sprite stunDurIcon => Icon("stun_duration");

    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["ShieldManW2_PassiveText"])
            .Percent("ShieldManW2_StunChance", rule.stunChance, stunChanceIcon)
            .Number("ShieldManW2_StunDamage", rule.stunDamage, stunDmgIcon)
            .Seconds("ShieldManW2_StunDur", rule.stunDuration, stunDurIcon)
            .Build();
}
