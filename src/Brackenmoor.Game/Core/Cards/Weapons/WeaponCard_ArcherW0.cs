/*
 * Shows accuracy as a plain number below the three base weapon rows, and sets no passive text, so
 * that panel is absent.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Hunting Bow card.</summary>
public sealed class WeaponCard_ArcherW0() : WeaponCard("ArcherW0")
{
    public ArcherW0Rules rule => Rules.playerWeaponRules.archerW0Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite accuracyIcon => Icon("accuracy");

    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level).Number("Accuracy", rule.accuracy, accuracyIcon).Build();
}
