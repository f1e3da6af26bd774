namespace Brackenmoor.Backend.Accounts;

/// <summary>
/// Mends an account whose times lie ahead of the service's clock, as they do when the clock was set back since the
/// player's last call: what the player had at that call stays his, and no timer waits longer than its own period.
/// </summary>
/// <remarks>The times keep their meaning and their format; only those that can't be so yet are moved.</remarks>
static class ClockCheck
{
    /// <returns>The player.</returns>
    public static Account Mend(World world, Account player)
    {
        var rules = world.Rules;
        if (IsAhead(world, player.LastSeen))
        {
            // The player saw these coins and this energy; a clock that has gone back takes none of it away.
            Energy.Regain(world, player.Energy, player.LastSeen);
            foreach (var village in player.Villages.OfType<Village>())
                village.Bank(rules, Math.Max(player.LastSeen, village.CoinTime));
            player.LastSeen = world.Now;
        }

        player.Energy.lastTime = NotAhead(world, player.Energy.lastTime);
        player.LastEnergyAdTime = NotAhead(world, player.LastEnergyAdTime);
        player.CreatedAt = NotAhead(world, player.CreatedAt);
        player.NextRivalRaidTime = NotAhead(world, player.NextRivalRaidTime, rules.Service.Rivals.PlayGap.Most);
        foreach (var village in player.Villages.OfType<Village>())
        {
            village.CoinTime = NotAhead(world, village.CoinTime);
            if (village.Siege is { } siege && IsAhead(world, siege.StartTime))
                village.Siege = siege with
                {
                    StartTime = world.Now,
                    EndTime = world.Now + siege.EndTime - siege.StartTime,
                };
        }
        if (player.Upgrade.CardId is not null)
            player.Upgrade = player.Upgrade with { StartTime = NotAhead(world, player.Upgrade.StartTime) };
        player.DailyShop.LastResetTime = NotAhead(world, player.DailyShop.LastResetTime);

        var quests = player.Quests;
        quests.PeriodStart = NotAhead(world, quests.PeriodStart);
        quests.LastChangeTime = NotAhead(world, quests.LastChangeTime);
        foreach (var quest in quests.Quests.Where(quest => quest.Started))
            quest.StartTime = NotAhead(world, quest.StartTime, rules.Service.Quests.NextQuestDelay);
        return player;
    }

    static bool IsAhead(World world, int time, int period = 0) => time > (long)world.Now + period + World.SlackSeconds;

    /// <summary>A time that is due at most one period from now.</summary>
    static int NotAhead(World world, int time, int period = 0) =>
        IsAhead(world, time, period) ? world.Now + period : time;
}
