/*
 * Runs a raid as three calls that hand state on through the player's account. A search stores
 * Targets, an attack turns one of them into Raid and clears the rest, and the completion checks
 * the client's report against the bounds kept in Raid before RaidSettlement closes it. Loot is
 * rolled from the seed in the target, so the coins announced by the search are those the attack
 * hands out.
 */
namespace Brackenmoor.Backend.Raids;

/// <summary>The server functions of a raid: one energy buys one search, and one search allows one attack.</summary>
static class RaidFunctions
{
    const int RandomsPerRaid = 256;
    /// <summary>
    /// Rolls are whole steps divided by this, so the smallest is 1 / 10,000 = 0.0001.
    /// </summary>
    const int RandomSteps = 10_000;

    public static Reply FindVillagesToAttack(Call call)
    {
        var (world, player) = (call.World, call.Player);
        Energy.SpendOne(world, player, call.ClientTime());
        // A raid still open is settled as a loss before the search, which matches by the player's
        // rank. Energy is spent first, so a player without any is refused with that raid still
        // open.
        RaidSettlement.Abandon(world, player);
        player.Targets = Matchmaking.Search(world, player);
        var found = player.Targets.Select(target =>
            target.ToFoundVillage(new Loot(world, player, target).Bounds.Coins)
        );
        return call.Snapshot() with { VillagesFound = [.. found] };
    }

    public static Reply AttackVillage(Call call)
    {
        var (world, player) = (call.World, call.Player);
        call.ClientTime();
        Refusal.Unless(player.Targets.Length > 0, "NO_VILLAGES_FOUND");
        var target = player.Targets[call.Args.Index("selected_village_index", player.Targets.Length)];
        player.Squad = SquadMember.Muster(call.Rules, player, call.Args.Array<string>("selected_squad"));

        var loot = new Loot(world, player, target);
        player.Raid = new(target, loot.Bounds);
        // With the list emptied, a second attack is refused until another search fills it.
        player.Targets = [];
        player.WinBonusLeague = null;
        var attack = new AttackData(
            VillageRecord.Of(call.Rules, target.Village) with
            {
                Coins = loot.Bounds.Coins,
            },
            loot.Drops,
            loot.GoldTroops,
            target.OwnerName,
            target.OwnerRank,
            target.Stakes.Gain,
            target.Stakes.Loss,
            target.CanBeConquered,
            RollRandoms(world.Random)
        );
        return new() { Data = attack };
    }

    public static Reply CompleteAttack(Call call)
    {
        var player = call.Player;
        call.ClientTime();
        var raid = player.Raid ?? throw new Refusal("NO_ATTACK_RUNNING");
        // The report is read before Settle runs, so a refused one leaves the raid open.
        var receipt = RaidSettlement.Settle(call.World, player, raid.Target, RaidReport.Read(call.Args, raid.Bounds));
        return call.Snapshot() with
        {
            Data = receipt,
            AchievementData = player.Achievements,
            QuestData = player.Quests,
        };
    }

    // Never 0: a roll succeeds at or below its chance, and a chance of 0 must not.
    static float[] RollRandoms(Random random) =>
        [.. Enumerable.Range(0, RandomsPerRaid).Select(_ => random.Between(1, RandomSteps) / (float)RandomSteps)];
}
