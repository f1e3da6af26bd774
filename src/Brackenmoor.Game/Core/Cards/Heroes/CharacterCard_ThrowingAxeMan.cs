/*
 * Describes the Axe Thrower on the shared hero sheet: a squad attack speed bonus and how many hits
 * the passive allows.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Axe Thrower card.</summary>
public sealed class CharacterCard_ThrowingAxeMan() : CharacterCard(CardIds.ThrowingAxeMan)
{
    public ThrowingAxeManRules rule => Rules.playerCharacterRules.throwingAxeManRules;
    public override PlayerCharacterRuleBase characterRuleBase => rule;

    public Sprite squadAtkSpeedIncIcon => Icon("attack_speed_bonus");
    public Sprite passivePiecreIcon => Icon("pierce");

    /// <summary>
    /// passiveMaxHitCount is a count, so Number writes it without a unit, whereas the squad bonus
    /// is a share and 0.25 reads 25%.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .SquadBonus(Strings.cur["ThrowingAxeMan_SquadBonusText"])
            .Passive(Strings.cur["ThrowingAxeMan_PassiveText"])
            .Percent("ThrowingAxeMan_SquadBonusTitle", rule.squadBonusAttackSpeedIncreasePerc, squadAtkSpeedIncIcon)
            .Number("ThrowingAxeMan_PassiveTitle", rule.passiveMaxHitCount, passivePiecreIcon)
            .Build();
}
