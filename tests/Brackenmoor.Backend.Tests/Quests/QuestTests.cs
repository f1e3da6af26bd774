/*
 * Checks how quests are finished, claimed, changed and renewed, and how quest chests and
 * achievement levels pay out. FinishQuest sets a quest's value to its target, so that it can be
 * claimed without play. Claiming it lets a waiting quest take its place after a delay, which is
 * why time is passed between claims. Quests reads the stored log anew at each use, so a test that
 * compares before and after must keep the earlier element in a local.
 */
namespace Brackenmoor.Backend.Tests.Quests;

public class QuestTests : ServiceTest
{
    JsonNode[] Quests => server.Record(RecordKeys.QuestData).Items("quests");

    void FinishQuest(int index) =>
        server.Edit(player => player.Quests.Quests[index].Value = player.Quests.Quests[index].Target);

    [Fact]
    public void APeriodsQuestsPayGemsAndOpenAllThreeChestsOnce()
    {
        server.Refuses("QUEST_NOT_FINISHED", "ClaimQuestReward", new { quest_index = 0 });
        server.Refuses("NOT_ENOUGH_QUEST_POINTS", "ClaimQuestChest", new { chest_index = 0 });
        var gems = server.Player.Int("diamonds");

        for (var index = 0; index < Quests.Length; index++)
        {
            FinishQuest(index);
            var reply = server.Call("ClaimQuestReward", new { quest_index = index });
            reply.HasMembers("quest_data", "achievement_data", "sync_data");
            // Each reward pays the same number in gems and in points, so the gems gained so far
            // must equal the points so far.
            Assert.Equal(gems + reply.Int("quest_data.quest_points"), reply.Int("sync_data.diamonds"));
            // Three quests are active for as long as enough remain. With six, the first claim
            // leaves min(3, 5) = 3, the fourth leaves 2 and the last none.
            Assert.Equal(
                Math.Min(3, Quests.Length - index - 1),
                Quests.Count(quest => quest.Bool("started") && !quest.Bool("completed"))
            );
            server.Refuses("QUEST_NOT_ACTIVE", "ClaimQuestReward", new { quest_index = index });
            // The successor starts only after this delay, and until then a claim on it would be
            // refused.
            server.Pass(Rules.Service.Quests.NextQuestDelay);
        }

        // Runs after all rewards are claimed, because only the points of the whole period are sure
        // to open the last chest.
        for (var index = 0; index < 3; index++)
        {
            var reply = server.Call("ClaimQuestChest", new { chest_index = index });
            reply.HasMembers("achievement_data", "open_result", "quest_data", "sync_data");
            Assert.True(reply.Sum("open_result.new_cards") >= Rules.Quests.chest_contents[index].card_amount);
            server.Refuses("ALREADY_CLAIMED", "ClaimQuestChest", new { chest_index = index });
        }
    }

    [Fact]
    public void AWaitingQuestCountsNothingUntilItsStart()
    {
        // Slots 0 to 2 are active at first, so slot 3 is the next in line. A quest about raids
        // goes there because one won raid must then move it by exactly one.
        server.Edit(player => player.Quests.Quests[3] = new() { Id = "win_raids", Target = 5 });
        FinishQuest(0);
        server.Call("ClaimQuestReward", new { quest_index = 0 });

        server.WinRaid();
        // The quest is already marked as started although its start time lies ahead, so the flag
        // alone does not make it count.
        Assert.Equal((true, 0), (Quests[3].Bool("started"), Quests[3].Int("cur_val")));
        server.Refuses("QUEST_NOT_ACTIVE", "ChangeQuest", new { quest_index = 3 });

        server.Pass(Quests[3].Int("start_time") - server.Now);
        server.WinRaid();
        Assert.Equal(1, Quests[3].Int("cur_val"));
    }

    [Fact]
    public void ChangingAQuestKeepsItsWorthAndStartsOneCooldownForAll()
    {
        var old = Quests[1];

        server.Call("ChangeQuest", new { quest_index = 1 }).HasMembers("quest_data", "sync_data");

        Assert.NotEqual(old.Text("id"), Quests[1].Text("id"));
        // A changed quest runs at once, as its start time is already past, unlike one that follows
        // a claim. It also keeps the reward, so the period's total stays the same.
        Assert.Equal((old.Int("reward"), true), (Quests[1].Int("reward"), Quests[1].Int("start_time") < server.Now));
        // Still refused three seconds early, then accepted two seconds early within the server's
        // tolerance. Asking for quest 2 after changing quest 1 shows that the cooldown is shared.
        server.Pass(Rules.Quests.singleQuestResetTime.TotalSeconds - 3);
        server.Refuses("QUEST_CHANGE_NOT_READY", "ChangeQuest", new { quest_index = 2 });
        server.Pass(1);
        server.Call("ChangeQuest", new { quest_index = 2 });
    }

    [Fact]
    public void ANewPeriodStartsOnlyWhenDue()
    {
        // The points and the claimed chest serve as marks: they survive a call made too early and
        // are gone once a new period has begun.
        server.Edit(player => (player.Quests.QuestPoints, player.Quests.ClaimedChests) = (12, [0]));
        server.Pass(Rules.Quests.questResetTime.TotalSeconds - 3);
        Assert.Equal(12, server.Call("GenerateQuestData").Int("quest_data.quest_points"));
        server.Pass(1);

        var log = server.Call("GenerateQuestData").At("quest_data");

        // The new period is counted from the present, not from the end of the old one.
        Assert.Equal((0, server.Now), (log.Int("quest_points"), log.Int("last_quest_start_time")));
        Assert.Empty(log.Items("claimed_chests"));
    }

    [Fact]
    public void EveryKindOfQuestAndAchievementIsAdvancedByPlay()
    {
        server.Edit(player =>
        {
            player.ChangeRank(Rules.Leagues.rank_required[1]);
            // One started quest of each kind. The target of 2 lets a single round of play move
            // each of them, while InRange below also checks that a value stops at its target.
            player.Quests.Quests =
            [
                .. Rules.Quests.quests.Select(kind => new Backend.Quests.Quest
                {
                    Id = kind.id,
                    Target = 2,
                    Started = true,
                }),
            ];
        });

        // The raid has to advance conquests too, so a village open to conquest is needed;
        // FindIndex would give -1 if the search offered none.
        var attack = server.Attack(Array.FindIndex(server.Search(), village => village.Bool("can_be_conquered")));
        server.Finish(Battle.Flawless(attack) with { Conquer = true });
        server.Call("OpenChest", new { chest_rarity = 0 });
        server.Call("UpgradeCardInstantlyUsingGems", new { cardID = "ArcherW0", gem_offer = 50 });

        Assert.All(Quests, quest => Assert.InRange(quest.Int("cur_val"), 1, 2));
        // Both sides are sorted because only the set of names matters, not their order.
        Assert.Equal(
            Rules.Achievements.achievements.Keys.Order(),
            server.Player.Members("achievement_data").Keys.Order()
        );
        Assert.All(
            server.Player.Members("achievement_data").Values,
            achievement => Assert.True(achievement.Int("cur_val") > 0)
        );
    }

    [Fact]
    public void AnAchievementPaysEachOfItsFiveLevelsOnce()
    {
        var claim = new { ach_id = "kill_enemies" };
        server.Refuses("UNKNOWN_ACHIEVEMENT", "ClaimAchievementReward", new { ach_id = "nap" });
        for (var level = 0; level < 5; level++)
        {
            // Refused on each round, first because nothing has been done yet, and later because
            // the value only just met the level already paid.
            server.Refuses("ACHIEVEMENT_NOT_REACHED", "ClaimAchievementReward", claim);
            // The purse is emptied so that the balances in the reply are the reward alone.
            server.Edit(player =>
            {
                (player.Coins, player.Gems) = (0, 0);
                player.Achievements[claim.ach_id] = new()
                {
                    Level = level,
                    Value = Rules.Achievements.achievements[claim.ach_id][level],
                };
            });

            var reply = server.Call("ClaimAchievementReward", claim);

            Assert.Equal(level + 1, reply.Int("achievement_data.kill_enemies.cur_level"));
            Assert.Equal(
                (Rules.Achievements.goldRewards[level], Rules.Achievements.gemRewards[level]),
                (reply.Int("sync_data.coins"), reply.Int("sync_data.diamonds"))
            );
        }
        // After the fifth level the reason changes, as there is no further level left to reach.
        server.Refuses("ALREADY_CLAIMED", "ClaimAchievementReward", claim);
    }
}
