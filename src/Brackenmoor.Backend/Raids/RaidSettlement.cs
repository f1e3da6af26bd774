/*
 * Turns a finished or abandoned raid into changes on both accounts and a receipt for the client.
 * Both ways in meet in Settle: it clears the open raid, lets a Clash settle the two sides, then
 * grants village points, cards and progress to the attacker. The order matters, because the later
 * steps and the receipt read the player as the clash left it.
 */
namespace Brackenmoor.Backend.Raids;

/// <summary>Closes a player's raid, once.</summary>
static class RaidSettlement
{
    /// <summary>
    /// A raid that the player walked away from counts as lost, or quitting would be a way to keep rank.
    /// </summary>
    public static void Abandon(World world, Account player)
    {
        // Without an open raid this does nothing, so a search can call it every time.
        if (player.Raid is { } raid)
            Settle(world, player, raid.Target, RaidReport.Abandoned);
    }

    public static RaidReceipt Settle(World world, Account player, Target target, RaidReport report)
    {
        var rules = world.Rules;
        // The raid counts for the player even when the rival's record can no longer be used; that rival loses nothing.
        var rival =
            world.Accounts.Rival(target.OwnerId)
            ?? new Account
            {
                Id = target.OwnerId,
                Nickname = target.OwnerName,
                Rank = target.OwnerRank,
                Villages = [],
            };
        player.Raid = null;
        // Both rank changes are magnitudes, worked out from the ranks as they stand before the
        // clash is settled. The two coin figures differ on purpose: the player gains everything
        // looted, while the rival loses only what came from the chest. With 500 coins looted, 200
        // of them from the chest, the rival is charged 200.
        var entry = new Clash
        {
            Attacker = player,
            Defender = rival,
            Village = target.Village,
            Time = world.Now,
            Win = report.Win,
            Stars = report.Stars,
            WantsConquest = report.Conquer && target.CanBeConquered,
            CoinsLooted = report.Coins,
            CoinsLost = report.ChestCoins,
            AttackerRankChange = report.Win ? target.Stakes.Gain : target.Stakes.Loss,
            DefenderRankChange = RivalRaids.DefenderStake(rules, rival, player.Rank, report.Win),
        }.Settle(rules);

        // Taken from the rank after the clash, so a win that lifts the player into a higher league
        // records that league. A loss clears it.
        player.WinBonusLeague = report.Win ? rules.Leagues.GetLeague(player.Rank) : null;
        if (report.Win)
        {
            var pointsPerStar = rules.Service.VillageLevels[target.Village.Level].PointsPerStar;
            player.VillagePoints = Amounts.Add(player.VillagePoints, report.Stars * pointsPerStar);
        }
        // An abandoned raid reports an empty card array, so nothing is dealt for it.
        var cards = Grant.Give(world, player, cards: new CardPool(world, player).Deal(report.Cards)).NewCards;
        CountDeeds(world, player, report, entry.Conquered);

        // FAILED also covers a conquest asked for on a target that could not be conquered.
        var conquest =
            entry.Conquered ? "SUCCESS"
            : report.Conquer ? "FAILED"
            : "NOT_ATTEMPTED";
        return new(
            entry,
            player.Rank,
            player.Coins,
            cards,
            player.OwnedCards,
            conquest,
            player.VillagePoints,
            VillageRecord.OfSlots(rules, player)
        );
    }

    static void CountDeeds(World world, Account player, RaidReport report, bool conquered)
    {
        Progress.Add(world, player, Goals.KillEnemies, report.Kills);
        Progress.Add(world, player, Goals.DestroyStructures, report.Destroyed);
        Progress.Add(world, player, Goals.DealDamage, report.Damage);
        Progress.Add(world, player, Goals.WinRaids, report.Win ? 1 : 0);
        Progress.Add(world, player, Goals.EarnStars, report.Stars);
        Progress.Add(world, player, Goals.LootCoins, report.Coins);
        Progress.Add(world, player, Goals.ConquerVillages, conquered ? 1 : 0);
        // Comes after the clash, since the league follows from the new rank.
        Progress.NoteLeague(world, player);
    }
}
