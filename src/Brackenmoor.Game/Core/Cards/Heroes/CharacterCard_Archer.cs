/*
 * Describes the Archer on the shared hero sheet: a squad range bonus, then the chance and damage
 * of its passive critical hits.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Archer card.</summary>
public sealed class CharacterCard_Archer() : CharacterCard(CardIds.Archer)
{
    /// <summary>
    /// Looked up on each call and not stored, so the card follows the rules of the latest login.
    /// </summary>
    public ArcherRules rule => Rules.playerCharacterRules.archerRules;
    public override PlayerCharacterRuleBase characterRuleBase => rule;

    public Sprite squadRangeBonusIcon => Icon("range_bonus");
    public Sprite passiveCriticChanceIcon => Icon("critical_chance");
    public Sprite passiveCriticDamageIcon => Icon("critical_damage");

    /// <summary>
    /// The three rows follow health and speed. Percent multiplies by 100, so a chance of 0.25 reads
    /// 25%.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .SquadBonus(Strings.cur["archer_squad_bonus_text"])
            .Passive(Strings.cur["archer_passive_text"])
            .Percent("archer_squad_bonus_title", rule.squadBonusRangePerc, squadRangeBonusIcon)
            .Percent("archer_passive_crit_chance_title", rule.passiveCriticChance, passiveCriticChanceIcon)
            .Percent("archer_passive_crit_damage_title", rule.passiveCriticDamage, passiveCriticDamageIcon)
            .Build();
}
