/*
 * Adds the length and cooldown of a bleed to the base weapon sheet.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Fangs card.</summary>
public sealed class WeaponCard_AssassinW1() : WeaponCard("AssassinW1")
{
    public AssassinW1Rules rule => Rules.playerWeaponRules.assassinW1Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite bleedDurIcon => Icon("bleed_duration");
    public Sprite bleedCDIcon => Icon("bleed_cooldown");

    /// <summary>
    /// The two passive texts are joined with nothing between them, so any space must come from the
    /// texts. The cooldown is a falling row.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["AssassinW1_PassiveText"] + bleedExpText)
            .Seconds("AssassinW1_BleedDurationTitle", rule.bleedDuration, bleedDurIcon)
            .FallingSeconds("AssassinW1_BleedCooldownTitle", rule.bleedCooldown, bleedCDIcon)
            .Build();
}
