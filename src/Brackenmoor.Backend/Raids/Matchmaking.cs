namespace Brackenmoor.Backend.Raids;

/// <summary>Finds villages for a player to raid, among the rivals of about the same rank.</summary>
static class Matchmaking
{
    const int TargetCount = 3;
    const int RivalsConsidered = 24;

    /// <summary>
    /// The targets, easiest first. If the player has room for a village, at least one can be conquered.
    /// </summary>
    public static Target[] Search(World world, Account player)
    {
        var rivals = world.Random.Shuffled(world.Accounts.RivalsNear(player.Rank, RivalsConsidered)).Take(TargetCount);
        var targets = new List<Target>();
        foreach (var rival in rivals.Select(world.Accounts.Get))
        {
            var needsPrize = world.Rules.HasRoomForVillage(player) && !targets.Exists(target => target.CanBeConquered);
            RivalPopulation.Resettle(world, rival, atLeast: needsPrize ? 2 : 1);
            targets.Add(Offer(world, player, rival));
        }
        return [.. targets.OrderBy(target => target.Village.Level).ThenBy(target => target.Stakes.Gain)];
    }

    static Target Offer(World world, Account player, Account rival)
    {
        var (rules, tuning) = (world.Rules, world.Rules.Service.Raids);
        var village = world.Random.Pick([.. rival.Villages.OfType<Village>()]);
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
        return new(
            rival.Id,
            rival.Name,
            rival.Rank,
            asFound,
            stakes,
            CanBeConquered: rival.VillageCount > 1,
            world.Random.Next()
        );
    }
}
