using System.Text.Json.Nodes;

namespace Brackenmoor.Game.Battle;

/// <summary>The log of the running battle, and the source of its heroes' luck. A <c>player</c> is a hero's card id.</summary>
public static partial class GamePlayVerifier
{
    /// <summary>For a <c>random_index</c>: nothing was rolled.</summary>
    public const int NoRoll = -1;

    const float Unset = -1;
    const int OwnRandomCount = 100;
    const int UsualEntries = 4096;
    const string WeakeningSword = "SwordManW2";

    static readonly List<string> opponents = [];
    static readonly List<List<float>> attacks = [];
    static readonly Dictionary<string, int> squadIndexes = [];
    static readonly Dictionary<int, IPlayerCharacter> squadMembers = [];
    static readonly List<Entry> events = new(UsualEntries);
    static float startTime = Unset;
    static float weaknessDamageMlt;
    static float[]? table;

    /// <summary>Game seconds since its first reading in this battle.</summary>
    public static float now
    {
        get
        {
            if (startTime == Unset)
                startTime = GameClock.Seconds;
            return GameClock.Seconds - startTime;
        }
    }

    public static float[] randoms => table ??= Store.isTutorial ? OwnRandoms() : Store.attackData.randoms;

    /// <summary>The id that the next entry will have, at which a hit on a hero is rolled.</summary>
    public static int TookDamageEventId => events.Count;

    /// <summary>Starts a fresh log. Call it after the squad is made, and before any opponent is.</summary>
    public static void Init(List<IPlayerCharacter> squad)
    {
        attacks.Clear();
        squadIndexes.Clear();
        squadMembers.Clear();
        events.Clear();
        opponents.Clear();
        (startTime, table) = (Unset, null);
        foreach (var (index, hero) in squad.Index())
        {
            squadIndexes[hero.cardId] = index;
            squadMembers[index] = hero;
            attacks.Add([]);
            if (hero.weaponCardId != WeakeningSword)
                continue;
            var sword = (WeaponCard_SwordManW2)Store.allCardsDict[WeakeningSword];
            weaknessDamageMlt = sword.rule.takeDamageIncreasePerc[sword.level];
        }
    }

    /// <summary>For a battle that the back end didn't issue. Call it after <see cref="Init"/>.</summary>
    public static void DrawOwnRandoms() => table = OwnRandoms();

    public static float GetRandomValue(int id) => randoms[id % randoms.Length];

    public static void RegisterEnemyIndex(IGamePlayOpponent enemy)
    {
        enemy.gamePlayID = opponents.Count;
        opponents.Add(enemy.gamePlayComponentID);
    }

    /// <summary>Returns the attack's id: each hero counts its own, from 0.</summary>
    public static int StartAttack(string player)
    {
        var times = attacks[squadIndexes[player]];
        times.Add(now);
        return times.Count - 1;
    }

    public static string GetGamePlayDataJSON() => GetGamePlayDataTree().ToJsonString();

    public static JsonObject GetGamePlayDataTree() =>
        new()
        {
            ["opponents"] = new JsonArray([.. opponents.Select(id => (JsonNode)id)]),
            ["squad"] = new JsonArray([
                .. attacks.Select(times => new JsonArray([.. times.Select(time => (JsonNode)time)])),
            ]),
            ["events"] = new JsonArray([.. events.Select(ToJson)]),
        };

    static float[] OwnRandoms() => [.. Enumerable.Range(0, OwnRandomCount).Select(_ => Dice.Value)];
}
