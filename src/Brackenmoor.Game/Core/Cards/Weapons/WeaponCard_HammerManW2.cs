/*
 * Describes the Ember Maul on its card, adding a charge ratio and a flare's damage and area to the
 * base rows and passive text.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Ember Maul card.</summary>
public sealed class WeaponCard_HammerManW2() : WeaponCard("HammerManW2")
{
    public HammerManW2Rules rule => Rules.playerWeaponRules.hammerManW2Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite chargeRatioIcon => Icon("charge");
    public Sprite flareDmgIcon => Icon("flare_damage");
    public Sprite flareAreaSizeIcon => Icon("flare_size");

    /// <summary>
    /// Labels and icons speak of a charge and a flare, but the values come from the rule's
    /// bigAttack fields.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["HammerManW2_PassiveText"])
            .FallingNumber("HammerManW2_ChargeRatio", rule.bigAttackRatio, chargeRatioIcon)
            .Number("HammerManW2_FlareDamage", rule.bigAttackDamage, flareDmgIcon)
            .Number("HammerManW2_FlareArea", rule.bigAttackRange, flareAreaSizeIcon)
            .Build();
}
