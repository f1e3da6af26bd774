using System.Text.Json.Nodes;

namespace Brackenmoor.Game.Tests.Units.Heroes;

/// <summary>A staged fight of a melee hero, with a sturdy troop within its range that never strikes back.</summary>
sealed class MeleeFight(string[] weapons, float[]? randoms = null) : IDisposable
{
    /// <summary>Of all the squad's cards; not 0, so that a value read at the wrong level shows.</summary>
    public const int Level = 2;

    /// <summary>Just enough to fail a roll.</summary>
    public const float Hair = 0.001f;

    public static PlayerWeaponRules Weapons => ServiceLocator.playerDataManager.gameRules.playerWeaponRules;

    public static PlayerCharacterRules Roster => ServiceLocator.playerDataManager.gameRules.playerCharacterRules;

    public static List<JsonNode> Entries =>
        [.. GamePlayVerifier.GetGamePlayDataTree()["events"]!.AsArray().OfType<JsonNode>()];

    public TestGame Game { get; } = TestGame.InFight(weapons, randoms, Level);

    public PlayerCharacterBase Hero => (PlayerCharacterBase)Game.Fight.Hero;

    /// <summary>Put down when it is first asked for.</summary>
    public EnemyBase Troop => field ??= Release(1.4f, 0);

    /// <summary>A special's damage with the Assassin in the squad.</summary>
    public static int Sharpened(int damage, float multiplier = 1) =>
        (int)((1 + Roster.assassinRules.squadBonusCriticDamagePerc[Level]) * damage * multiplier);

    public static int Lost(IEnemy troop) => troop.maxHp - troop.hp;

    public EnemyBase Release(float x, float y) => Game.Fight.Release(new(x, y), EnemyType.pickaxeMan, TroopRank.Gold);

    /// <summary>Chooses the random numbers, once the chances are known and before the first is drawn.</summary>
    public void Roll(params float[] numbers) => Game.Store.attackData = new() { randoms = numbers };

    public int Tally(DamageSource source) => Game.Fight.DamageFrom(source);

    public bool Hears(string sound) => Game.Stage.Mixer.ListPlaying().Contains(Sounds.Get($"battle/{sound}"));

    /// <summary>Plays until the target, or else <see cref="Troop"/>, is next hurt, and returns what it lost.</summary>
    public int NextHit(IGamePlayOpponent? target = null)
    {
        var victim = target ?? Troop;
        var before = victim.hp;
        Game.PlayUntil(() => victim.hp < before);
        return before - victim.hp;
    }

    /// <summary>Game seconds until something holds.</summary>
    public float SecondsUntil(Func<bool> condition)
    {
        var start = GameClock.Seconds;
        Game.PlayUntil(condition, atMostSeconds: 20);
        return GameClock.Seconds - start;
    }

    /// <summary>Lets the hero wind up against <see cref="Troop"/>, and kills that before the blow lands.</summary>
    public void SnatchTarget()
    {
        var target = Troop;
        Game.PlayUntil(() => Hero.state == PlayerCharacterBase.State.attacking);
        TestGame.Fell(target);
    }

    public void FinishAttack() => Game.PlayUntil(() => Hero.state != PlayerCharacterBase.State.attacking);

    public void Dispose() => Game.Dispose();
}
