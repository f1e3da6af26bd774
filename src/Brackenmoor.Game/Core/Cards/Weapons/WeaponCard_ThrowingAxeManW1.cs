/*
 * Describes the Boomerang's slow on its card: chance, duration and amount, after the base rows and
 * passive text.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Boomerang card.</summary>
public sealed class WeaponCard_ThrowingAxeManW1() : WeaponCard("ThrowingAxeManW1")
{
    public ThrowingAxeManW1Rules rule => Rules.playerWeaponRules.throwingAxeManW1Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite slowChanceIcon => Icon("slow_chance");
    public Sprite slowDurIcon => Icon("slow_duration");
    public Sprite slowAmountIcon => Icon("slow");

    /// <summary>
    /// The rows mirror the Frost Bomb's slow, but the keys and the rule are this card's own, so
    /// tuning one leaves the other alone.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["ThrowingAxeManW1_PassiveText"])
            .Percent("ThrowingAxeManW1_SlowChance", rule.slowChance, slowChanceIcon)
            .Seconds("ThrowingAxeManW1_SlowDur", rule.slowDuration, slowDurIcon)
            .Percent("ThrowingAxeManW1_SlowAmount", rule.slowAmount, slowAmountIcon)
            .Build();
}
