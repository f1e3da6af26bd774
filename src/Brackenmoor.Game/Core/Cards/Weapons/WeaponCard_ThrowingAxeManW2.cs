/*
 * Adds only a passive text to the base sheet, with no figures or icons of its own.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Seeker card.</summary>
public sealed class WeaponCard_ThrowingAxeManW2() : WeaponCard("ThrowingAxeManW2")
{
    public ThrowingAxeManW2Rules rule => Rules.playerWeaponRules.throwingAxeManW2Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    /// <summary>
    /// The text comes through Strings.Format, called without arguments.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level).Passive(Strings.Format("ThrowingAxeManW2_PassiveText")).Build();
}
