/*
 * Describes the Guardian on the shared hero sheet: extra health for the squad and the passive's
 * damage reduction.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Guardian card.</summary>
public sealed class CharacterCard_ShieldMan() : CharacterCard(CardIds.ShieldMan)
{
    public ShieldManRules rule => Rules.playerCharacterRules.shieldManRules;
    public override PlayerCharacterRuleBase characterRuleBase => rule;

    public Sprite squadShieldIcon => Icon("shield");
    public Sprite passiveDamageReductionIcon => Icon("armor");

    /// <summary>
    /// The two rows differ in unit: squadBonusExtraHp is an amount and is written as it is, while
    /// the reduction is a share, so 0.25 reads 25%.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .SquadBonus(Strings.cur["ShieldMan_SquadBonusText"])
            .Passive(Strings.cur["ShieldMan_PassiveText"])
            .Number("ShieldMan_SquadBonusTitle", rule.squadBonusExtraHp, squadShieldIcon)
            .Percent("ShieldMan_PassiveTitle", rule.passiveDamageReductionPerc, passiveDamageReductionIcon)
            .Build();
}
