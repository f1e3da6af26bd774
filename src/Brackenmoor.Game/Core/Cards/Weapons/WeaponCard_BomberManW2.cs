/*
 * Describes the Poison Flask on its card: base rows, passive text and explosion range, then the
 * poison's ratio, duration, damage and size.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Poison Flask card.</summary>
public sealed class WeaponCard_BomberManW2() : WeaponCard("BomberManW2")
{
    public BomberManW2Rules rule => Rules.playerWeaponRules.bomberManW2Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite expRangeIcon => Icon("explosion_size");
    public Sprite poisonBombRatioIcon => Icon("charge");
    /// <summary>
    /// A sprite, despite its name; the duration itself is rule.poisonDuration.
    /// </summary>
    public Sprite posionDur => Icon("poison");
    public Sprite poisonDmgIcon => Icon("poison_damage");
    public Sprite posionSizeIcon => Icon("poison_size");

    /// <summary>
    /// The size row reads poisonRange and the explosion row reads range, so the two areas are tuned
    /// separately.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["BomberManW2_PassiveText"])
            .Number("ExplosionRange", rule.range, expRangeIcon)
            .FallingNumber("BomberManW2_PoisonBombRatio", rule.poisonBombRatio, poisonBombRatioIcon)
            .Seconds("BomberManW2_PoisonDur", rule.poisonDuration, posionDur)
            .Number("BomberManW2_PoisonDamage", rule.poisonDamage, poisonDmgIcon)
            .Number("BomberManW2_PoisonSize", rule.poisonRange, posionSizeIcon)
            .Build();
}
