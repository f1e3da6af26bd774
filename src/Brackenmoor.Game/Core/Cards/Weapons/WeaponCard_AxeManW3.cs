/*
 * Builds the Storm Axe's attribute sheet from the base rows, the passive text and four zap rows,
 * each pairing a rule field with an icon.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Storm Axe card.</summary>
public sealed class WeaponCard_AxeManW3() : WeaponCard("AxeManW3")
{
    /// <summary>
    /// Looked up again on each access, so the game rules must be loaded before a row is built.
    /// </summary>
    public AxeManW3Rules rule => Rules.playerWeaponRules.axeManW3Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite zapCDIcon => Icon("zap_cooldown");
    public Sprite maxEnemyToZapIcon => Icon("zap");
    public Sprite zapDmgIcon => Icon("zap_damage");
    public Sprite zapDistanceIcon => Icon("zap_size");

    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["AxeManW3_PassiveText"])
            .FallingSeconds("AxeManW3_ZapCD", rule.zapCooldown, zapCDIcon)
            .Number("AxeManW3_ZapMaxEnemy", rule.zapMaxEnemy, maxEnemyToZapIcon)
            .Number("AxeManW3_ZapDamage", rule.zapDamage, zapDmgIcon)
            .Number("AxeManW3_MaxDistance", rule.zapMaxDistance, zapDistanceIcon)
            .Build();
}
