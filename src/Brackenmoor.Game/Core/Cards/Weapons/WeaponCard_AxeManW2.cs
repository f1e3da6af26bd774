/*
 * Adds the kills needed for a charged attack and that attack's damage to the base weapon sheet.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Reaper card.</summary>
public sealed class WeaponCard_AxeManW2() : WeaponCard("AxeManW2")
{
    public AxeManW2Rules rule => Rules.playerWeaponRules.axeManW2Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite deathReqIcon => Icon("kills");
    public Sprite chargedDamageIcon => Icon("charge_damage");

    /// <summary>
    /// Fewer kills are the gain, hence FallingNumber: 5 to 4 reads -1.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["AxeManW2_PassiveText"])
            .FallingNumber("AxeManW2_EnemyDeathReq", rule.enemyKillNeededForBigAttack, deathReqIcon)
            .Number("AxeManW2_ChargedDamage", rule.bigAttackDamage, chargedDamageIcon)
            .Build();
}
