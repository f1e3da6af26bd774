/*
 * Describes the Wrecker on the shared hero sheet: a squad health bonus and the passive's damage to
 * structures.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Wrecker card.</summary>
public sealed class CharacterCard_HammerMan() : CharacterCard(CardIds.HammerMan)
{
    public HammerManRules rule => Rules.playerCharacterRules.hammerManRules;
    public override PlayerCharacterRuleBase characterRuleBase => rule;

    public Sprite squadHpBonusIcon => Icon("health_bonus");
    public Sprite passiveStrDamageIcon => Icon("structure_damage");

    /// <summary>
    /// passiveStructureDamageMult goes through Percent as it stands, so 2 reads 200%. A rule that
    /// held 200 would read 20000%.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .SquadBonus(Strings.cur["HammerMan_SquadBonusText"])
            .Passive(Strings.cur["HammerMan_PassiveText"])
            .Percent("HammerMan_SquadBonusTitle", rule.squadBonusHealthPerc, squadHpBonusIcon)
            .Percent("HammerMan_PassiveTitle", rule.passiveStructureDamageMult, passiveStrDamageIcon)
            .Build();
}
