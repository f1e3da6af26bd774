/*
 * Adds accuracy, the range needed for a critical hit and the critical damage to the base weapon
 * sheet.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Longbow card.</summary>
public sealed class WeaponCard_ArcherW2() : WeaponCard("ArcherW2")
{
    public ArcherW2Rules rule => Rules.playerWeaponRules.archerW2Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite accuracyIcon => Icon("accuracy");
    /// <summary>
    /// The same picture as attackRangeIcon, for a different row.
    /// </summary>
    public Sprite rangeReqIcon => Icon("range");
    public Sprite critDamageIcon => Icon("critical_damage");

    /// <summary>
    /// criticDamageMult is a factor shown times 100, so 1.5 reads 150%.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["ArcherW2_PassiveText"])
            .Number("Accuracy", rule.accuracy, accuracyIcon)
            .Number("ArcherW2_RangeReqForCritTitle", rule.rangeForCritic, rangeReqIcon)
            .Percent("CriticalDamage", rule.criticDamageMult, critDamageIcon)
            .Build();
}
