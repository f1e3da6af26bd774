/*
 * Adds accuracy and the chance and length of a freeze to the base weapon sheet.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Frost Bow card.</summary>
public sealed class WeaponCard_ArcherW3() : WeaponCard("ArcherW3")
{
    public ArcherW3Rules rule => Rules.playerWeaponRules.archerW3Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite accuracyIcon => Icon("accuracy");
    public Sprite freezeChanceIcon => Icon("freeze_chance");
    public Sprite freezeDurIcon => Icon("freeze_duration");

    /// <summary>
    /// The chance is a share, so 0.25 reads 25%. The duration is taken as seconds already, and a
    /// longer one shows its change with a plus.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["ArcherW3_PassiveText"])
            .Number("Accuracy", rule.accuracy, accuracyIcon)
            .Percent("ArcherW3_FreezeChanceTitle", rule.freezeChance, freezeChanceIcon)
            .Seconds("ArcherW3_FreezeDuration", rule.freezeDuration, freezeDurIcon)
            .Build();
}
