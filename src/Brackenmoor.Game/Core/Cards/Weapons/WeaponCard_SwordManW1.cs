/*
 * Describes the Flame Blade on its card: the mark's cooldown and duration, then the damage and
 * range of the explosion.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Flame Blade card.</summary>
public sealed class WeaponCard_SwordManW1() : WeaponCard("SwordManW1")
{
    public SwordManW1Rules rule => Rules.playerWeaponRules.swordManW1Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite markCDIcon => Icon("mark_cooldown");
    public Sprite markDurIcon => Icon("mark_duration");
    public Sprite expDmgIcon => Icon("explosion_damage");
    public Sprite expRangeIcon => Icon("explosion_size");

    /// <summary>
    /// MarkCD and MarkDur carry no card prefix: SwordManW2 and SwordManW3 use them too, so a change
    /// to either text shows on all three cards.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["SwordManW1_PassiveText"])
            .FallingSeconds("MarkCD", rule.cooldown, markCDIcon)
            .Seconds("MarkDur", rule.markDuration, markDurIcon)
            .Number("SwordManW1_ExpDamage", rule.explosionDamage, expDmgIcon)
            .Number("SwordManW1_ExpRange", rule.explosionRange, expRangeIcon)
            .Build();
}
