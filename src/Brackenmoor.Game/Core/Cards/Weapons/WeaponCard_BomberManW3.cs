/*
 * Describes the Cluster Bomb on its card: base rows, passive text and explosion range, then the
 * amount, damage and range of the mini bombs.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Cluster Bomb card.</summary>
public sealed class WeaponCard_BomberManW3() : WeaponCard("BomberManW3")
{
    public BomberManW3Rules rule => Rules.playerWeaponRules.bomberManW3Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite expRangeIcon => Icon("explosion_size");
    public Sprite miniBombAmountIcon => Icon("bomb");
    public Sprite miniBombDmgIcon => Icon("bomb_damage");
    public Sprite miniBombRangeIcon => Icon("bomb_size");

    /// <summary>
    /// The ExplosionRange key is shared with the other BomberMan cards, so its text must suit them
    /// all, while the Mini keys belong to this card.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["BomberManW3_PassiveText"])
            .Number("ExplosionRange", rule.range, expRangeIcon)
            .Number("BomberManW3_MiniAmount", rule.miniBombAmount, miniBombAmountIcon)
            .Number("BomberManW3_MiniDamage", rule.miniBombDamage, miniBombDmgIcon)
            .Number("BomberManW3_MiniRange", rule.miniBombRange, miniBombRangeIcon)
            .Build();
}
