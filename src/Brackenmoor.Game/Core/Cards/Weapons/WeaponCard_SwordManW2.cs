/*
 * Describes the Breaker on its card: the mark's cooldown and duration, then the percentage by
 * which it raises damage.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Breaker card.</summary>
public sealed class WeaponCard_SwordManW2() : WeaponCard("SwordManW2")
{
    public SwordManW2Rules rule => Rules.playerWeaponRules.swordManW2Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite markCDIcon => Icon("mark_cooldown");
    public Sprite markDurIcon => Icon("mark_duration");
    public Sprite markDmgIncIcon => Icon("mark_bonus");

    /// <summary>
    /// Only the last row has a key of its own; the texts for MarkCD and MarkDur are shared with the
    /// other marking swords.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["SwordManW2_PassiveText"])
            .FallingSeconds("MarkCD", rule.cooldown, markCDIcon)
            .Seconds("MarkDur", rule.markDuration, markDurIcon)
            .Percent("SwordManW2_MarkDmgInc", rule.takeDamageIncreasePerc, markDmgIncIcon)
            .Build();
}
