/*
 * Describes the Bell-Ringer's stun on its card, with its cooldown and duration after the base rows
 * and passive text.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The Bell-Ringer card.</summary>
public sealed class WeaponCard_HammerManW1() : WeaponCard("HammerManW1")
{
    public HammerManW1Rules rule => Rules.playerWeaponRules.hammerManW1Rules;
    public override PlayerWeaponRuleBase ruleBase => rule;

    public Sprite stunCDIcon => Icon("stun_cooldown");
    public Sprite stunDurIcon => Icon("stun_duration");

    /// <summary>
    /// The two times are not interchangeable: the cooldown needs FallingSeconds, the duration plain
    /// Seconds.
    /// </summary>
    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) =>
        BaseSheet(level)
            .Passive(Strings.cur["HammerManW1_PassiveText"])
            .FallingSeconds("HammerManW1_StunCD", rule.stunCooldown, stunCDIcon)
            .Seconds("HammerManW1_StunDur", rule.stunDuration, stunDurIcon)
            .Build();
}
