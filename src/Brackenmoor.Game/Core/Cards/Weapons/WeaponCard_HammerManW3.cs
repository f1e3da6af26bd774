/*
 * Shows the Doom Hammer's smash chance as two percentages, a minimum and a maximum, after the base
 * rows and passive text.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Doom Hammer card.</summary>
public sealed class WeaponCard_HammerManW3() : WeaponCard("HammerManW3")
{
    public HammerManW3Rules rule => Rules.playerWeaponRules.hammerManW3Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    /// <summary>
    /// One icon serves both rows, so only their labels tell them apart.
    /// </summary>
    public Sprite smashChanceIcon => Icon("smash_chance");

    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["HammerManW3_PassiveText"])
            .Percent("HammerManW3_SmashChanceMin", rule.smashChanceMin, smashChanceIcon)
            .Percent("HammerManW3_SmashChanceMax", rule.smashChanceMax, smashChanceIcon)
            .Build();
}
