/*
 * Calls the server functions that make up a raid: find villages, attack one, report the outcome,
 * and claim what a watched ad brings. Each method packs its arguments into a JSON object under the
 * names the server function expects, and unpacks the reply into typed parts for its callback.
 * Snapshots, achievements and quests may be null, so callers must cope with their absence. The
 * village index passed to AttackVillage is sent as it is, without a check here.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brackenmoor.Game.Online;

// The server functions of a raid, from the search to the bonus.
public static partial class BackendManager
{
    /// <summary>
    /// The time is converted from the device's clock to the server's before it is sent, as in
    /// AttackVillage.
    /// </summary>
    public static void FindVillagesToAttack(
        DateTime time,
        Action<FoundVillageData[], SyncData?> onSuccess,
        Action<string>? onError = null
    ) =>
        ExecuteServerFunction(
            "FindVillagesToAttack",
            new() { ["time_seconds"] = time.LocalTime2ServerTime() },
            reply => onSuccess(reply.FoundVillages, reply.Snapshot)
        );

    /// <summary>Also stores the squad, which reaches the back end in no other way.</summary>
    public static void AttackVillage(
        int selectedVillageIndex,
        DateTime time,
        Action<AttackData> onSuccess,
        Action<string>? onError = null
    )
    {
        var squad = new JsonArray();
        foreach (var hero in Store.GetSquadMembers())
        {
            // Empty places and heroes without a weapon are left out, so the array can be shorter
            // than the squad, and a position in it is not a squad slot.
            if (hero?.selectedWeapon is not { } weapon)
                continue;
            // Hero and weapon travel as one string: cards h1 and w3 become "h1,w3". The cast picks
            // the JsonNode overload of Add instead of the generic one, which is marked as unfit
            // for trimming and native compilation.
            squad.Add((JsonNode)$"{hero.cardID},{weapon.cardID}");
            // These events are logged before the request is sent, so they also count attacks that
            // the server then fails to start.
            Analytics.LogEvent($"{weapon.cardID}_Selected", ("Level", weapon.level));
            Analytics.LogEvent($"{hero.cardID}_Selected", ("Level", hero.level));
        }
        ExecuteServerFunction(
            "AttackVillage",
            new()
            {
                ["time_seconds"] = time.LocalTime2ServerTime(),
                ["selected_village_index"] = selectedVillageIndex,
                ["selected_squad"] = squad,
            },
            reply => onSuccess(reply.Data(RecordJson.Default.AttackData))
        );
    }

    /// <summary><paramref name="cards"/> counts the cards picked up, by rarity.</summary>
    public static void CompleteAttack(
        bool win,
        int starsEarned,
        bool conquer,
        int coins,
        IReadOnlyList<int> cards,
        int coinsFromChest,
        PlayerData.AchievementProgressData progress,
        Action<CompleteAttackData, SyncData?, Dictionary<string, PlayerData.AchievementData>?, QuestData?> onSuccess,
        Action<string>? onError = null
    ) =>
        ExecuteServerFunction(
            "CompleteAttack",
            new()
            {
                ["win"] = win,
                ["conquer"] = conquer,
                ["stars_earned"] = starsEarned,
                ["drops"] = new JsonObject
                {
                    ["coins"] = coins,
                    ["cards"] = new JsonArray([.. cards.Select(count => (JsonNode)count)]),
                    ["coins_from_chest"] = coinsFromChest,
                },
                ["achievement_data"] = JsonSerializer.SerializeToNode(
                    progress,
                    ReplyJson.Default.AchievementProgressData
                ),
                ["time_seconds"] = NowSeconds,
            },
            reply =>
                onSuccess(
                    reply.Data(ReplyJson.Default.CompleteAttackData),
                    reply.Snapshot,
                    reply.Achievements,
                    reply.Quests
                )
        );

    public static void BonusAdWatched(
        Action<BonusAsWatchResult, Dictionary<string, PlayerData.AchievementData>?, SyncData?> onSuccess
    ) =>
        ExecuteServerFunction(
            "AdWatched",
            new() { ["ad_type"] = "bonus" },
            reply => onSuccess(reply.Data(ReplyJson.Default.BonusAsWatchResult), reply.Achievements, reply.Snapshot)
        );

    /// <summary>
    /// Calls the same server function as BonusAdWatched; only ad_type tells the two apart. Here
    /// just the snapshot is handed on.
    /// </summary>
    public static void EnergyAdWatched(Action<SyncData?> onSuccess) =>
        CallForSnapshot("AdWatched", new() { ["ad_type"] = "energy" }, onSuccess);
}
