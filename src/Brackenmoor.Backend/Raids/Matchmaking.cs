namespace Brackenmoor.Backend.Raids;

/// <summary>Finds villages for a player to raid, among the rivals of about the same rank.</summary>
static class Matchmaking
{
    const int TargetCount = 3;
    const int RivalsConsidered = 24;

    /// <summary>
    /// The targets, easiest first. If the player has room for a village, at least one can be conquered, and every one
    /// that can is no harder than the villages of the player's league: the first conquest is asked for before the list
    /// opens, and it is to be won by the squad that the league expects.
    /// </summary>
    public static Target[] Search(World world, Account player)
    {
        var rules = world.Rules;
        var rivals = world
            .Random.Shuffled(world.Accounts.RivalsNear(player.Rank, RivalsConsidered))
            .Select(world.Accounts.Rival)
            .OfType<Account>()
            .Take(TargetCount);
        int? takeable = rules.HasRoomForVillage(player) ? rules.UsualVillageLevel(player.Rank) : null;
        var targets = new List<Target>();
        foreach (var rival in rivals)
        {
            var prize =
                takeable is { } highest && !targets.Exists(target => target.CanBeConquered)
                    ? RivalPopulation.Spare(world, rival, highest)
                    : null;
            RivalPopulation.Resettle(world, rival, atLeast: 1);
            var village = prize ?? world.Random.Pick([.. rival.Villages.OfType<Village>()]);
            var conquerable = rival.VillageCount > 1 && village.Level <= (takeable ?? village.Level);
            targets.Add(Offer(world, player, rival, village, conquerable));
        }
        return [.. targets.OrderBy(target => target.Village.Level).ThenBy(target => target.Stakes.Gain)];
    }

    static Target Offer(World world, Account player, Account rival, Village village, bool conquerable)
    {
        var (rules, tuning) = (world.Rules, world.Rules.Service.Raids);
        RivalPopulation.Refill(world, village);
        var asFound = new Village
        {
            Name = village.Name,
            Seed = village.Seed,
            Level = village.Level,
            Coins = (int)(village.Coins * tuning.ChestShare),
            CoinTime = world.Now,
        };
        var levelEdge = village.Level - rules.UsualVillageLevel(player.Rank);
        var stakes = Stakes.Between(tuning, player.Rank, rival.Rank, levelEdge);
        return new(rival.Id, rival.Name, rival.Rank, asFound, stakes, conquerable, world.Random.Next());
    }
}
