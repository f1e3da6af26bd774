/*
 * Describes the Berserker on the shared hero sheet: a squad damage bonus and the top attack speed
 * of its passive.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Berserker card.</summary>
public sealed class CharacterCard_AxeMan() : CharacterCard(CardIds.AxeMan)
{
    public AxeManRules rule => Rules.playerCharacterRules.axeManRules;
    public override PlayerCharacterRuleBase characterRuleBase => rule;

    public Sprite squadDamageBonusIcon => Icon("damage_bonus");
    public Sprite passiveMaxAtkSpeedIcon => Icon("attack_speed_bonus");

    /// <summary>
    /// Both rows are stored as factors and shown times 100, so a passiveMaxAttackSpeedMult of 1.5
    /// reads 150%, not 50%.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .SquadBonus(Strings.cur["AxeMan_SquadBonusText"])
            .Passive(Strings.cur["AxeMan_PassiveText"])
            .Percent("AxeMan_SquadBonusTitle", rule.squadBonusDamagePerc, squadDamageBonusIcon)
            .Percent("AxeMan_PassiveTitle", rule.passiveMaxAttackSpeedMult, passiveMaxAtkSpeedIcon)
            .Build();
}
