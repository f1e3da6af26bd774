/*
 * Describes the Assassin on the shared hero sheet: a squad bonus to critical damage, then the
 * damage and cooldown of its jump.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Assassin card.</summary>
public sealed class CharacterCard_Assassin() : CharacterCard(CardIds.Assassin)
{
    public AssassinRules rule => Rules.playerCharacterRules.assassinRules;
    public override PlayerCharacterRuleBase characterRuleBase => rule;

    public Sprite squadCritDamageIcon => Icon("critical_damage");
    public Sprite passiveJumpDamageIcon => Icon("jump_damage");
    public Sprite passiveJumpCooldownIcon => Icon("jump_cooldown");

    /// <summary>
    /// The cooldown uses FallingSeconds since a lower value is the gain: going from 5 to 4.5 shows
    /// -0.5 and the seconds text, with no plus in front. Jump damage is a plain number.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .SquadBonus(Strings.cur["assassin_squad_bonus_text"])
            .Passive(Strings.cur["assassin_passive_text"])
            .Percent("assassin_squad_bonus_title", rule.squadBonusCriticDamagePerc, squadCritDamageIcon)
            .Number("assassin_passive_jump_dmg_title", rule.jumpDamage, passiveJumpDamageIcon)
            .FallingSeconds("assassin_passive_jump_cd_title", rule.jumpCooldown, passiveJumpCooldownIcon)
            .Build();
}
