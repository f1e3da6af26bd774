/*
 * Describes the Grave Blade on its card: the mark's cooldown and duration, then the damage dealt
 * through it.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Grave Blade card.</summary>
public sealed class WeaponCard_SwordManW3() : WeaponCard("SwordManW3")
{
    public SwordManW3Rules rule => Rules.playerWeaponRules.swordManW3Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite markCDIcon => Icon("mark_cooldown");
    public Sprite markDurIcon => Icon("mark_duration");
    public Sprite markDmgIcon => Icon("mark_damage");

    /// <summary>
    /// The MarkFadeDamage row is a share, not a fixed amount: it shows percOfTotalDamageToDeal
    /// through Percent.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["SwordManW3_PassiveText"])
            .FallingSeconds("MarkCD", rule.cooldown, markCDIcon)
            .Seconds("MarkDur", rule.markDuration, markDurIcon)
            .Percent("SwordManW3_MarkFadeDamage", rule.percOfTotalDamageToDeal, markDmgIcon)
            .Build();
}
