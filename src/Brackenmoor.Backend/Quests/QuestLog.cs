namespace Brackenmoor.Backend.Quests;

/// <summary>One period's quests, and the points and chests that they have earned.</summary>
sealed class QuestLog
{
    /// <summary>The drawer has this many rows.</summary>
    const int MaxOpenQuests = 3;

    public int QuestPoints { get; set; }

    [JsonPropertyName("last_quest_start_time")]
    public int PeriodStart { get; set; }

    [JsonPropertyName("last_single_quest_reset_time")]
    public int LastChangeTime { get; set; }
    public List<int> ClaimedChests { get; set; } = [];
    public List<Quest> Quests { get; set; } = [];

    public static void RenewIfDue(World world, Account player)
    {
        var old = player.Quests;
        if (!world.IsDue(old.PeriodStart + (long)world.Rules.Quests.questResetTime.TotalSeconds))
            return;
        player.Quests = Roll(world);
        player.Quests.LastChangeTime = old.LastChangeTime;
    }

    public static QuestLog Roll(World world)
    {
        var log = new QuestLog { PeriodStart = world.Now };
        foreach (var grade in world.Rules.Service.Quests.Grades)
            log.Quests.Add(log.RollQuest(world, grade));
        foreach (var quest in log.Quests.Take(MaxOpenQuests))
            quest.Start(ActiveAtOnce(world));
        return log;
    }

    /// <summary>The row that a claimed quest leaves goes to the next one, after a wait.</summary>
    public void Complete(World world, Quest quest)
    {
        quest.Completed = true;
        QuestPoints += quest.Reward;
        Quests.Find(next => !next.Started)?.Start(world.Now + world.Rules.Service.Quests.NextQuestDelay);
    }

    /// <summary>Swaps a quest for one of another kind that is worth as much.</summary>
    public void Change(World world, int index)
    {
        Quests[index] = RollQuest(world, world.Rules.Service.Quests.Grades[index]);
        Quests[index].Start(ActiveAtOnce(world));
        LastChangeTime = world.Now;
    }

    // The client shows a quest as active only once its start time lies strictly in the past.
    static int ActiveAtOnce(World world) => world.Now - 1;

    // Of the kinds that the period has used least, so that no two quests are alike while there are kinds enough.
    Quest RollQuest(World world, int grade)
    {
        var kind = world
            .Random.Shuffled(world.Rules.Quests.quests)
            .OrderBy(kind => Quests.Count(quest => quest.Id == kind.id))
            .First();
        return new()
        {
            Id = kind.id,
            Target = kind.value[grade],
            Reward = world.Rules.Service.Quests.Rewards[grade],
        };
    }
}
