/*
 * Adds a single row, the explosion range, to the base weapon sheet, with no passive text.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Powder Bomb card.</summary>
public sealed class WeaponCard_BomberManW0() : WeaponCard("BomberManW0")
{
    /// <summary>
    /// Read afresh on each access, not kept by the card.
    /// </summary>
    public BomberManW0Rules rule => Rules.playerWeaponRules.bomberManW0Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite expRangeIcon => Icon("explosion_size");

    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level).Number("ExplosionRange", rule.range, expRangeIcon).Build();
}
