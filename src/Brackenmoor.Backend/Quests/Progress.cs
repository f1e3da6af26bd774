namespace Brackenmoor.Backend.Quests;

/// <summary>Counts a player's deeds towards the quests and achievements that ask for them.</summary>
static class Progress
{
    public static void Add(World world, Account player, string goal, int amount)
    {
        if (amount == 0)
            return;
        if (AchievementFor(world, player, goal) is { } achievement)
            achievement.Value = Amounts.Add(achievement.Value, amount);
        foreach (var quest in player.Quests.Quests.Where(quest => quest.Id == goal && quest.IsActive(world)))
            quest.Value = Math.Min(Amounts.Add(quest.Value, amount), quest.Target);
    }

    public static void NoteLeague(World world, Account player)
    {
        if (AchievementFor(world, player, Goals.ReachLeague) is { } achievement)
            achievement.Value = world.Rules.BestLeague(player);
    }

    /// <summary>Null if the rules make no achievement of the goal.</summary>
    public static Achievement? AchievementFor(World world, Account player, string goal)
    {
        if (!world.Rules.Achievements.achievements.ContainsKey(goal))
            return null;
        player.Achievements.TryAdd(goal, new());
        return player.Achievements[goal];
    }
}
