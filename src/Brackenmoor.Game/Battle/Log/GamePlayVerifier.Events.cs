/*
 * Records what happens in a fight as compact entries in the shared events list, in the order of
 * the calls. Damage dealt goes through Dealt, which adds the marks on the opponent and the
 * weakness bonus; damage taken and custom events go straight to NewEntry, which stamps hero, time,
 * position and opponent. Init must have registered the player first, as NewEntry looks up its
 * squad index and throws for an unknown id.
 */
namespace Brackenmoor.Game.Battle;

// The entries of the log.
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
        events.Add(
            Dealt(player, opponent, damage, GamePlayDamageEventType.hit) with
            {
                AttackId = atk_id,
                IsCrit = isCrit,
                Roll = random_index,
                IsWeaponActive = isWeaponActive,
            }
        );

    public static void AppliedCustomDamage(
        string player,
        IGamePlayOpponent opponent,
        int atk_id,
        int damage,
        GamePlayDamageEventType damageType
    ) => events.Add(Dealt(player, opponent, damage, damageType) with { AttackId = atk_id });

    public static void AppliedAssassinJumpDamage(string player, IGamePlayOpponent opponent, int damage) =>
        events.Add(Dealt(player, opponent, damage, GamePlayDamageEventType.assassinJump));

    public static void AppliedShieldManW1Reflect(string player, IGamePlayOpponent opponent, int damage) =>
        events.Add(Dealt(player, opponent, damage, GamePlayDamageEventType.shieldManW1ReflectDamage));

    public static void AppliedAssassinW2Reflect(string player, IGamePlayOpponent opponent, int damage) =>
        events.Add(Dealt(player, opponent, damage, GamePlayDamageEventType.assassinW2ReflectDamage));

    /// <summary>
    /// Kind stays unset, which is how ToJson tells these entries from damage dealt. Adding the
    /// entry raises TookDamageEventId, so a hit that is rolled by that id must be rolled before
    /// this call.
    /// </summary>
    public static void TookDamage(
        string player,
        IGamePlayOpponent? opponent,
        int damage,
        bool isCrit,
        int random_index,
        bool isWeaponActive
    ) =>
        events.Add(
            NewEntry(player, GamePlayEventType.take_dmg, opponent) with
            {
                Damage = damage,
                IsCrit = isCrit,
                Roll = random_index,
                IsWeaponActive = isWeaponActive,
            }
        );

    public static void CustomEvent(string player, GamePlayEventType eventType) =>
        events.Add(NewEntry(player, eventType, opponent: null));

    static Entry Dealt(string player, IGamePlayOpponent opponent, int damage, GamePlayDamageEventType kind)
    {
        // The marks are read as the entry is made, so they must still be as they were for the hit.
        // An opponent that is no IEnemy counts as unmarked.
        var weakened = opponent is IEnemy { isWeaknessMarkOn: true };
        // Callers pass the damage without the weakness bonus, which is added here and rounded
        // down: with a multiplier of 0.25, 10 becomes 12.5 and is logged as 12. Bleed keeps its
        // number, though its entry is still flagged as weakened.
        if (weakened && kind != GamePlayDamageEventType.bleed)
            damage = (int)MathF.Floor((weaknessDamageMlt + 1) * damage);
        return NewEntry(player, GamePlayEventType.deal_dmg, opponent) with
        {
            Kind = kind,
            IsWeakened = weakened,
            IsDeathMarked = opponent is IEnemy { isDeathMarkOn: true },
            Damage = damage,
        };
    }

    static Entry NewEntry(string player, GamePlayEventType type, IGamePlayOpponent? opponent)
    {
        var index = squadIndexes[player];
        // The opponent's id and health are copied now, because the entry is written out much
        // later, when both may have changed. A hero that no longer exists leaves the position
        // empty.
        return new(index, now, type)
        {
            Position = squadMembers[index] is { Exists: true } hero ? hero.rb.Position : null,
            Opponent = opponent is null ? null : (opponent.gamePlayID, opponent.hp),
        };
    }

    /// <summary>A fight makes a hundred of these a second, so they become JSON only when the log is read.</summary>
    readonly record struct Entry(int Hero, float Time, GamePlayEventType Type)
    {
        public Vector2? Position { get; init; }
        public (int Id, int Hp)? Opponent { get; init; }
        public GamePlayDamageEventType? Kind { get; init; }
        public int? Damage { get; init; }
        public int? AttackId { get; init; }
        /// <summary>
        /// The default matters: 0 is a valid roll, so an entry without one must hold a negative
        /// number to be left out of the JSON.
        /// </summary>
        public int Roll { get; init; } = NoRoll;
        public bool IsCrit { get; init; }
        public bool IsWeaponActive { get; init; }
        public bool IsWeakened { get; init; }
        public bool IsDeathMarked { get; init; }
    }
}
