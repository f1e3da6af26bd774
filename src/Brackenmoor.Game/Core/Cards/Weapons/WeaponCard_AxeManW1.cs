/*
 * Adds a passive text and a life steal row to the base weapon sheet.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Leech card.</summary>
public sealed class WeaponCard_AxeManW1() : WeaponCard("AxeManW1")
{
    public AxeManW1Rules rule => Rules.playerWeaponRules.axeManW1Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite lifeStealIcon => Icon("life_steal");

    /// <summary>
    /// lifeSteal is shown as an amount, without a percent sign.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["AxeManW1_PassiveText"])
            .Number("AxeManW1_LifeStealAmount", rule.lifeSteal, lifeStealIcon)
            .Build();
}
