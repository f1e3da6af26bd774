/*
 * Turns one entry into a JSON object when the log is read, by chaining Put and Flag, which both
 * return the object they were given. Empty values and unset flags leave no key at all, so a reader
 * must take a missing key as none or false.
 */
using System.Text.Json.Nodes;

namespace Brackenmoor.Game.Battle;

// How an entry is written. Its keys keep the order in which they are put.
public static partial class GamePlayVerifier
{
    static JsonObject ToJson(Entry entry)
    {
        var json = new JsonObject()
            .Put(ContentType.p_id, entry.Hero)
            .Put(ContentType.time, entry.Time)
            .Put(ContentType.type, eventTypes[entry.Type])
            .Put(ContentType.pos, entry.Position is { } at ? new JsonArray(at.X, at.Y) : null)
            .Put(ContentType.enemy_index, entry.Opponent?.Id)
            .Put(ContentType.e_hp, entry.Opponent?.Hp);
        // NoRoll is -1 and becomes null, which Put skips; a roll of 0 is written.
        int? roll = entry.Roll >= 0 ? entry.Roll : null;
        // Only damage dealt has a kind. Other entries carry fewer fields and put the roll before
        // the damage, so the two chains can't be merged without changing the order of the keys.
        return entry.Kind is { } kind
            ? json.Put(ContentType.dmg_type, damageTypes[kind])
                .Flag(ContentType.weaknessOn, entry.IsWeakened)
                .Flag(ContentType.deathMarkOn, entry.IsDeathMarked)
                .Put(ContentType.damage, entry.Damage)
                .Put(ContentType.atk_id, entry.AttackId)
                .Flag(ContentType.isCrit, entry.IsCrit)
                .Put(ContentType.random_index, roll)
                .Flag(ContentType.isWeaponActive, entry.IsWeaponActive)
            : json.Put(ContentType.random_index, roll)
                .Flag(ContentType.isWeaponActive, entry.IsWeaponActive)
                .Flag(ContentType.isCrit, entry.IsCrit)
                .Put(ContentType.damage, entry.Damage);
    }

    static JsonObject Flag(this JsonObject json, ContentType key, bool isSet) => isSet ? json.Put(key, true) : json;

    static JsonObject Put(this JsonObject json, ContentType key, JsonNode? value)
    {
        if (value is not null)
            json[contentTypes[key]] = value;
        return json;
    }
}
