/*
 * Describes the Bomber on the shared hero sheet, with one row for the squad's cut in projectile
 * damage.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Bomber card.</summary>
public sealed class CharacterCard_BomberMan() : CharacterCard(CardIds.BomberMan)
{
    public BomberManRules rule => Rules.playerCharacterRules.bomberManRules;
    public override PlayerCharacterRuleBase characterRuleBase => rule;

    public Sprite squadProjectileRedIcon => Icon("projectile_guard");

    /// <summary>
    /// The passive has a text but no row. The cut is shown as a positive share: 0.25 reads 25%.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .SquadBonus(Strings.cur["BomberMan_SquadBonusText"])
            .Passive(Strings.cur["BomberMan_PassiveText"])
            .Percent("BomberMan_SquadBonusTitle", rule.squadBonusProjectileDamageTakeReduction, squadProjectileRedIcon)
            .Build();
}
