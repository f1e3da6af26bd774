/*
 * Describes the Barbed Axe's bleeding on its card: its chance and its duration, after the passive
 * text.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Barbed Axe card.</summary>
public sealed class WeaponCard_ThrowingAxeManW3() : WeaponCard("ThrowingAxeManW3")
{
    public ThrowingAxeManW3Rules rule => Rules.playerWeaponRules.throwingAxeManW3Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite bleedChanceIcon => Icon("bleed_chance");
    public Sprite bleedDurIcon => Icon("bleed_duration");

    /// <summary>
    /// Nothing is put between the passive text and bleedExpText, so any space or break must come
    /// from one of the strings.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["ThrowingAxeManW3_PassiveText"] + bleedExpText)
            .Percent("ThrowingAxeManW3_StuckChance", rule.bleedingChance, bleedChanceIcon)
            .Seconds("ThrowingAxeManW3_BleedDur", rule.bleedingDuration, bleedDurIcon)
            .Build();
}
