/*
 * Calls the server functions that create, change and pay out quests, and those that pay out
 * achievements and league chests. Each method sends at most one index or id and hands on the parts
 * of the reply that its screen needs. The quests, achievements and snapshot may each be null.
 * Rewards are not added up here: callers get the server's results and snapshot.
 */
namespace Brackenmoor.Game.Online;

// The server functions of quests, achievements and leagues.
public static partial class BackendManager
{
    public static void GenerateQuestData(Action<QuestData?, SyncData?> onSuccess) =>
        ExecuteServerFunction("GenerateQuestData", null, reply => onSuccess(reply.Quests, reply.Snapshot));

    public static void ChangeQuest(int questIndex, Action<QuestData?, SyncData?> onSuccess) =>
        ExecuteServerFunction(
            "ChangeQuest",
            new() { ["quest_index"] = questIndex },
            reply => onSuccess(reply.Quests, reply.Snapshot)
        );

    public static void ClaimQuestReward(
        int questIndex,
        Action<QuestData?, Dictionary<string, PlayerData.AchievementData>?, SyncData?> onSuccess
    ) =>
        ExecuteServerFunction(
            "ClaimQuestReward",
            new() { ["quest_index"] = questIndex },
            reply => onSuccess(reply.Quests, reply.Achievements, reply.Snapshot)
        );

    /// <summary>
    /// Achievements in the reply are stored before onSuccess runs, so the callback already finds
    /// them in the store. Passing null for the quests leaves those to the callback, which gets them
    /// as an argument.
    /// </summary>
    public static void ClaimQuestChest(int chestIndex, Action<OpenChestResult, QuestData?, SyncData?> onSuccess) =>
        ExecuteServerFunction(
            "ClaimQuestChest",
            new() { ["chest_index"] = chestIndex },
            reply =>
            {
                // The chest counts towards an achievement, of which the quest screens know nothing. A back end
                // need not say so here; the next reply with achievements then does.
                if (reply.ContainsKey("achievement_data"))
                    Store.StoreProgress(reply.Achievements, quests: null);
                // The chest's contents sit under a key of their own here, whereas
                // OpenLeagueBonusChest reads them from the reply's data as a whole.
                onSuccess(reply.Member("open_result", ReplyJson.Default.OpenChestResult), reply.Quests, reply.Snapshot);
            }
        );

    public static void ClaimAchievementReward(
        string achievementId,
        Action<Dictionary<string, PlayerData.AchievementData>?, SyncData?> onSuccess
    ) =>
        ExecuteServerFunction(
            "ClaimAchievementReward",
            new() { ["ach_id"] = achievementId },
            reply => onSuccess(reply.Achievements, reply.Snapshot)
        );

    /// <summary>
    /// The league number is sent unchecked, and the chest's contents come back along with the
    /// achievements and the snapshot.
    /// </summary>
    public static void OpenLeagueBonusChest(
        int league,
        Action<OpenChestResult, Dictionary<string, PlayerData.AchievementData>?, SyncData?> onSuccess
    ) =>
        ExecuteServerFunction(
            "OpenLeagueChest",
            new() { ["league"] = league },
            reply => onSuccess(reply.Data(ReplyJson.Default.OpenChestResult), reply.Achievements, reply.Snapshot)
        );
}
