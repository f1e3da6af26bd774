/*
 * Hands out, swaps and rewards quests, and pays for achievement levels. Finished quests give gems
 * and quest points, the points open chests, and all of these live in the player's QuestLog, which
 * GenerateQuestData replaces when its period is over. Achievements have their own counters and
 * outlast the period. Each function checks its conditions before it changes anything, then returns
 * a snapshot with the data it touched.
 */
namespace Brackenmoor.Backend.Quests;

/// <summary>The server functions of quests and achievements.</summary>
static class QuestFunctions
{
    public const int PointsPerChest = 10;

    public static Reply GenerateQuestData(Call call)
    {
        QuestLog.RenewIfDue(call.World, call.Player);
        return WithQuests(call);
    }

    public static Reply ClaimQuestReward(Call call)
    {
        var player = call.Player;
        var quest = player.Quests.Quests[ActiveQuestIndex(call)];
        Refusal.Unless(quest.Value >= quest.Target, "QUEST_NOT_FINISHED");
        // Marks the quest completed, which makes it inactive and so bars a second claim. It also
        // adds the points and starts the next waiting quest.
        player.Quests.Complete(call.World, quest);
        player.Earn(gems: quest.Reward);
        return WithQuests(call) with { AchievementData = player.Achievements };
    }

    public static Reply ClaimQuestChest(Call call)
    {
        var (log, rules) = (call.Player.Quests, call.Rules.Quests);
        var index = call.Args.Index("chest_index", rules.chest_contents.Length);
        // Chest 0 needs 10 points and chest 2 needs 30. Points are compared, not spent.
        Refusal.Unless(log.QuestPoints >= PointsPerChest * (index + 1), "NOT_ENOUGH_QUEST_POINTS");
        Refusal.Unless(!log.ClaimedChests.Contains(index), "ALREADY_CLAIMED");
        log.ClaimedChests.Add(index);
        var chest = Grant.OpenChest(call.World, call.Player, rules.chest_contents[index], rules.drop_rates[index]);
        return WithQuests(call) with { OpenResult = chest, AchievementData = call.Player.Achievements };
    }

    public static Reply ChangeQuest(Call call)
    {
        var log = call.Player.Quests;
        var index = ActiveQuestIndex(call);
        var cooldown = (long)call.Rules.Quests.singleQuestResetTime.TotalSeconds;
        // The time of the last change is carried into a new period, so a renewal does not cut this
        // wait short.
        Refusal.Unless(call.World.IsDue(log.LastChangeTime + cooldown), "QUEST_CHANGE_NOT_READY");
        log.Change(call.World, index);
        return WithQuests(call);
    }

    public static Reply ClaimAchievementReward(Call call)
    {
        var (player, rules) = (call.Player, call.Rules.Achievements);
        var id = call.Args.Text("ach_id");
        // A goal known to the rules gets a counter at zero if the player has none yet.
        var achievement = Progress.AchievementFor(call.World, player, id) ?? throw new Refusal("UNKNOWN_ACHIEVEMENT");
        // The count of claimed levels is also the index of the next one. With targets 10 and 50, a
        // value of 60 allows two claims, one per call, and the third is refused.
        var (level, targets) = (achievement.Level, rules.achievements[id]);
        Refusal.Unless(level < targets.Length, "ALREADY_CLAIMED");
        Refusal.Unless(achievement.Value >= targets[level], "ACHIEVEMENT_NOT_REACHED");
        player.Earn(rules.goldRewards[level], rules.gemRewards[level]);
        achievement.Level++;
        return call.Snapshot() with { AchievementData = player.Achievements };
    }

    static int ActiveQuestIndex(Call call)
    {
        var quests = call.Player.Quests.Quests;
        var index = call.Args.Index("quest_index", quests.Count);
        // Refuses quests that are completed, not started or still waiting for their start time.
        Refusal.Unless(quests[index].IsActive(call.World), "QUEST_NOT_ACTIVE");
        return index;
    }

    static Reply WithQuests(Call call) => call.Snapshot() with { QuestData = call.Player.Quests };
}
