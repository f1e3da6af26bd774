/*
 * Describes the Frost Bomb on its card: base rows, passive text, explosion range, then the chance,
 * duration and amount of the slow.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Frost Bomb card.</summary>
public sealed class WeaponCard_BomberManW1() : WeaponCard("BomberManW1")
{
    public BomberManW1Rules rule => Rules.playerWeaponRules.bomberManW1Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite expRangeIcon => Icon("explosion_size");
    public Sprite slowChanceIcon => Icon("slow_chance");
    public Sprite slowDurIcon => Icon("slow_duration");
    public Sprite slowAmountIcon => Icon("slow");

    /// <summary>
    /// Chance and amount go through Percent and the duration through Seconds, so a rule field whose
    /// unit changes needs a different call here.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["BomberManW1_PassiveText"])
            .Number("ExplosionRange", rule.range, expRangeIcon)
            .Percent("BomberManW1_SlowChance", rule.slowChance, slowChanceIcon)
            .Seconds("BomberManW1_SlowDur", rule.slowDuration, slowDurIcon)
            .Percent("BomberManW1_SlowAmount", rule.slowAmount, slowAmountIcon)
            .Build();
}
