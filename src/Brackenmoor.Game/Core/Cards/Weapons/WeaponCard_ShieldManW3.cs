/*
 * Describes the Tower Shield's push on its card: what it requires and the damage it deals.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Tower Shield card.</summary>
public sealed class WeaponCard_ShieldManW3() : WeaponCard("ShieldManW3")
{
    public ShieldManW3Rules rule => Rules.playerWeaponRules.shieldManW3Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite impactReqIcon => Icon("charge");
    public Sprite pushDmgIcon => Icon("push_damage");

    /// <summary>
    /// The row labelled ImpactReq reads takeDamageReqForPush and uses the charge icon, so that is
    /// the field to change for it.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["ShieldManW3_PassiveText"])
            .FallingNumber("ShieldManW3_ImpactReq", rule.takeDamageReqForPush, impactReqIcon)
            .Number("ShieldManW3_PushDamage", rule.pushDamage, pushDmgIcon)
            .Build();
}
