/*
 * Holds the tables that turn the log's enums into the strings of its JSON: the field codes become
 * an object's keys, while the event and damage codes become values under two of those keys. ToJson
 * and Put look them up by indexer, so an enum member without a row throws only when the log is
 * read, not when the entry is added.
 */
namespace Brackenmoor.Game.Battle;

// The short codes in which the log is written.
public static partial class GamePlayVerifier
{
    static readonly Dictionary<GamePlayEventType, string> eventTypes = new()
    {
        [GamePlayEventType.axeManW3ZapStart] = "az",
        [GamePlayEventType.deal_dmg] = "d",
        [GamePlayEventType.take_dmg] = "t",
        [GamePlayEventType.assassinJumpStart] = "ajs",
    };

    static readonly Dictionary<GamePlayDamageEventType, string> damageTypes = new()
    {
        [GamePlayDamageEventType.hit] = "h",
        [GamePlayDamageEventType.assassinJump] = "aj",
        [GamePlayDamageEventType.bleed] = "b",
        [GamePlayDamageEventType.axeManW3Zap] = "a3",
        [GamePlayDamageEventType.hammerManW2BigHit] = "h2",
        [GamePlayDamageEventType.swordManW1ExplosionDmg] = "s1",
        [GamePlayDamageEventType.swordManW3ExplosionDmg] = "s3",
        [GamePlayDamageEventType.shieldManW1ReflectDamage] = "sr",
        [GamePlayDamageEventType.assassinW2ReflectDamage] = "ar",
    };

    /// <summary>
    /// Codes must differ within this table, since a second field with the same key would overwrite
    /// the first. They may repeat those of the other tables: "d" is the key of the damage here and
    /// also the value of a deal_dmg entry under "y".
    /// </summary>
    static readonly Dictionary<ContentType, string> contentTypes = new()
    {
        [ContentType.atk_id] = "a",
        [ContentType.isCrit] = "c",
        [ContentType.random_index] = "r",
        [ContentType.isWeaponActive] = "w",
        [ContentType.damage] = "d",
        [ContentType.dmg_type] = "dt",
        [ContentType.weaknessOn] = "s2",
        [ContentType.deathMarkOn] = "s3",
        [ContentType.enemy_index] = "e",
        [ContentType.e_hp] = "eh",
        [ContentType.p_id] = "p",
        [ContentType.time] = "t",
        [ContentType.type] = "y",
        [ContentType.pos] = "l",
    };

    /// <summary>The fields of an entry.</summary>
    enum ContentType
    {
        atk_id,
        isCrit,
        random_index,
        isWeaponActive,
        damage,
        dmg_type,
        weaknessOn,
        deathMarkOn,
        enemy_index,
        e_hp,
        p_id,
        time,
        type,
        pos,
    }
}
