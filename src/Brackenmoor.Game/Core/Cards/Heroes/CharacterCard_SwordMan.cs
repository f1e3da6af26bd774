/*
 * Describes the Knight on the shared hero sheet, with one row for the squad's cooldown reduction.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Knight card.</summary>
public sealed class CharacterCard_SwordMan() : CharacterCard(CardIds.SwordMan)
{
    public SwordManRules rule => Rules.playerCharacterRules.swordManRules;
    public override PlayerCharacterRuleBase characterRuleBase => rule;

    public Sprite squadCooldownRedIcon => Icon("cooldown");

    /// <summary>
    /// The row shows the size of the cut, not a cooldown, so it is a Percent and not a falling row.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .SquadBonus(Strings.cur["SwordMan_SquadBonusText"])
            .Passive(Strings.cur["SwordMan_PassiveText"])
            .Percent("SwordMan_SquadBonusTitle", rule.squadBonusCooldownReductionPerc, squadCooldownRedIcon)
            .Build();
}
