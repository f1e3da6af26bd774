using System.Text.Json.Nodes;

namespace Brackenmoor.Game.Battle;

// The entries of the log. Each keeps its keys in the order in which they are written.
public static partial class GamePlayVerifier
{
    public static void AppliedAttack(
        string player,
        IGamePlayOpponent opponent,
        int atk_id,
        int damage,
        bool isCrit,
        int random_index,
        bool isWeaponActive
    ) =>
        DealDamage(player, opponent, damage, GamePlayDamageEventType.hit)
            .Put(ContentType.atk_id, atk_id)
            .Flag(ContentType.isCrit, isCrit)
            .Roll(random_index)
            .Flag(ContentType.isWeaponActive, isWeaponActive);

    public static void AppliedCustomDamage(
        string player,
        IGamePlayOpponent opponent,
        int atk_id,
        int damage,
        GamePlayDamageEventType damageType
    ) => DealDamage(player, opponent, damage, damageType).Put(ContentType.atk_id, atk_id);

    public static void AppliedAssassinJumpDamage(string player, IGamePlayOpponent opponent, int damage) =>
        DealDamage(player, opponent, damage, GamePlayDamageEventType.assassinJump);

    public static void AppliedShieldManW1Reflect(string player, IGamePlayOpponent opponent, int damage) =>
        DealDamage(player, opponent, damage, GamePlayDamageEventType.shieldManW1ReflectDamage);

    public static void AppliedAssassinW2Reflect(string player, IGamePlayOpponent opponent, int damage) =>
        DealDamage(player, opponent, damage, GamePlayDamageEventType.assassinW2ReflectDamage);

    public static void TookDamage(
        string player,
        IGamePlayOpponent? opponent,
        int damage,
        bool isCrit,
        int random_index,
        bool isWeaponActive
    ) =>
        Append(player, GamePlayEventType.take_dmg)
            .Against(opponent)
            .Roll(random_index)
            .Flag(ContentType.isWeaponActive, isWeaponActive)
            .Flag(ContentType.isCrit, isCrit)
            .Put(ContentType.damage, damage);

    public static void CustomEvent(string player, GamePlayEventType eventType) => Append(player, eventType);

    static JsonObject DealDamage(string player, IGamePlayOpponent opponent, int damage, GamePlayDamageEventType kind)
    {
        var weakened = opponent is IEnemy { isWeaknessMarkOn: true };
        if (weakened && kind != GamePlayDamageEventType.bleed)
            damage = (int)MathF.Floor((weaknessDamageMlt + 1) * damage);
        return Append(player, GamePlayEventType.deal_dmg)
            .Against(opponent)
            .Put(ContentType.dmg_type, damageTypes[kind])
            .Flag(ContentType.weaknessOn, weakened)
            .Flag(ContentType.deathMarkOn, opponent is IEnemy { isDeathMarkOn: true })
            .Put(ContentType.damage, damage);
    }

    static JsonObject Append(string player, GamePlayEventType type)
    {
        var index = squadIndexes[player];
        var entry = new JsonObject()
            .Put(ContentType.p_id, index)
            .Put(ContentType.time, now)
            .Put(ContentType.type, eventTypes[type]);
        if (squadMembers[index] is { Exists: true } hero)
            entry.Put(ContentType.pos, new JsonArray(hero.rb.Position.X, hero.rb.Position.Y));
        events.Add((JsonNode)entry);
        return entry;
    }

    static JsonObject Against(this JsonObject entry, IGamePlayOpponent? opponent) =>
        opponent is null
            ? entry
            : entry.Put(ContentType.enemy_index, opponent.gamePlayID).Put(ContentType.e_hp, opponent.hp);

    static JsonObject Roll(this JsonObject entry, int index) =>
        index >= 0 ? entry.Put(ContentType.random_index, index) : entry;

    static JsonObject Flag(this JsonObject entry, ContentType key, bool isSet) => isSet ? entry.Put(key, true) : entry;

    static JsonObject Put(this JsonObject entry, ContentType key, JsonNode value)
    {
        entry[contentTypes[key]] = value;
        return entry;
    }
}
