/*
 * Adds a passive text and rows for accuracy and the angle between arrows to the base weapon sheet.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Fan Bow card.</summary>
public sealed class WeaponCard_ArcherW1() : WeaponCard("ArcherW1")
{
    public ArcherW1Rules rule => Rules.playerWeaponRules.archerW1Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite accuracyIcon => Icon("accuracy");
    public Sprite angleIcon => Icon("angle");

    /// <summary>
    /// The angle goes through Number, which writes the bare value without a degree sign.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["ArcherW1_PassiveText"])
            .Number("Accuracy", rule.accuracy, accuracyIcon)
            .Number("ArcherW1_AngleBetweenArrows", rule.angleBetweenArrows, angleIcon)
            .Build();
}
