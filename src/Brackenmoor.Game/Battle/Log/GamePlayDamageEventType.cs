/*
 * Tells apart the kinds of logged damage, which the log writes as short codes, not as these
 * numbers.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>How a logged damage was dealt.</summary>
public enum GamePlayDamageEventType
{
    hit = 0,
    assassinJump = 1,
    bleed = 2,
    axeManW3Zap = 3,
    hammerManW2BigHit = 4,
    swordManW1ExplosionDmg = 5,
    swordManW3ExplosionDmg = 6,
    shieldManW1ReflectDamage = 7,
    assassinW2ReflectDamage = 8,
}
