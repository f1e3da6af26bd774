/*
 * Follows raids from the search to the report and the bonus after a win. The order matters: a
 * search spends energy and offers villages, an attack picks one of them by index, and a report is
 * accepted only while an attack runs. Battle.Flawless gives the best report that an attack allows,
 * and tests alter single figures of it to see what is refused. Rank, energy and the current raid
 * are often set directly through Edit, which saves playing up to the state a test needs.
 */
namespace Brackenmoor.Backend.Tests.Raids;

public class RaidTests : ServiceTest
{
    static int Refresh => (int)Rules.General.energyRefreshTime.TotalSeconds;

    [Fact]
    public void TheAttackIsWhatTheSearchAnnouncedInEveryLeague()
    {
        // The lowest rank of each league, which includes its boundary.
        foreach (var rank in Rules.Leagues.rank_required)
        {
            // Clearing the raid matters from the second round on: the attack left open by the
            // round before would count as lost at the next search and change the rank. One point
            // of energy pays for that search.
            server.Edit(player => (player.Rank, player.Raid, player.Energy.lastEnergy) = (rank, null, 1));
            var found = server.Search();
            var attack = server.Attack(2);

            Assert.Equal(3, found.Length);
            foreach (var shared in new[] { "name", "rank", "rank_gain", "rank_lose", "can_be_conquered" })
                Assert.Equal(found[2].At(shared).ToString(), attack.At(shared).ToString());
            Assert.Equal(
                (found[2].Text("villageName"), found[2].Int("level")),
                (attack.Text("village.name"), attack.Int("village.level"))
            );
            // The announced loot must be the total that a perfect battle brings home, neither more
            // nor less.
            Assert.Equal(found[2].Int("loot"), Battle.Flawless(attack).Coins);
            Assert.InRange(attack.Int("drops.chest.0.coins"), 1, Rules.Villages.maxCoins[attack.Int("village.level")]);
            // The stake is limited by the rank held, so a loss cannot push the rank below zero.
            Assert.InRange(attack.Int("rank_lose"), 0, rank);
            Assert.True(attack.Items("randoms").Length >= 100);
            // float.Epsilon is the smallest positive float, so zero is excluded while 1 is
            // allowed.
            Assert.All(attack.Items("randoms"), value => Assert.InRange((float)value, float.Epsilon, 1));
        }
    }

    [Fact]
    public void AWinPaysRankLootAndPointsOnce()
    {
        // Kept from before the raid, as the gains are checked against it.
        var before = server.Player;
        var attack = server.StartRaid();
        var battle = Battle.Flawless(attack);

        var reply = server.Finish(battle);

        reply.HasMembers("data", "sync_data", "achievement_data", "quest_data");
        reply
            .At("data")
            .HasMembers(
                "attack_info",
                "rank",
                "coins",
                "new_cards",
                "owned_cards",
                "conquer_result",
                "village_points",
                "villages"
            );
        Assert.Equal(before.Int("rank") + attack.Int("rank_gain"), reply.Int("data.rank"));
        Assert.Equal(before.Int("coins") + battle.Coins, reply.Int("sync_data.coins"));
        Assert.True(reply.Int("sync_data.village_points") >= before.Int("village_points") + 3);
        Assert.True(reply.Sum("data.new_cards") >= battle.Cards.Sum());
        // Copies held before plus copies won must give the new total; a card not owned before
        // counts as 0, so winning 2 copies of it gives 2.
        foreach (var (id, copies) in reply.Members("data.new_cards"))
            Assert.Equal(
                ((int?)before.Find($"owned_cards.{id}.amount") ?? 0) + (int)copies,
                reply.Int($"data.owned_cards.{id}.amount")
            );
        Assert.Equal(battle.Kills, reply.Int("achievement_data.kill_enemies.cur_val"));

        var entry = Assert.Single(server.Record(RecordKeys.AttackHistory).Items());
        // The history must store the very entry that the reply showed.
        Assert.True(JsonNode.DeepEquals(entry, reply.At("data.attack_info")));
        entry.HasMembers(
            "defenderID",
            "defender_name",
            "defended",
            "coins_looted",
            "defender_rank",
            "rank_change",
            "conquered",
            "village_name",
            "village_level",
            "attack_time",
            "attack_squad_data",
            "stars_earned"
        );
        var stats = server.Record(RecordKeys.Stats);
        Assert.Equal(
            (1, 1, battle.Coins),
            (stats.Int("games_played"), stats.Int("total_three_stars"), stats.Int("total_coins_raided"))
        );
        // Finishing closes the raid and uses up the search, so neither the same report nor another
        // attack from the old list can pay again.
        server.Refuses("NO_ATTACK_RUNNING", "CompleteAttack", battle.ToArgument(server.Now));
        server.Refuses("NO_VILLAGES_FOUND", "AttackVillage", server.AttackOn(0));
    }

    [Fact]
    public void ALossCostsExactlyTheStakeAndKeepsTheLoot()
    {
        // With rank 3 the stake is 3, and the loss ends at exactly 0. The empty purse makes the 7
        // coins of loot easy to follow.
        server.Edit(player => (player.Rank, player.Coins) = (3, 0));
        var attack = server.StartRaid();

        var reply = server.Finish(Battle.Rout with { Coins = 7 });

        Assert.Equal((3, 0, 7), (attack.Int("rank_lose"), reply.Int("data.rank"), reply.Int("data.coins")));
        // The change is given as a positive number, and the defended flag tells that it was a
        // loss.
        Assert.Equal((true, 3), (reply.Bool("data.attack_info.defended"), reply.Int("data.attack_info.rank_change")));
        Assert.Empty(reply.Members("data.new_cards"));
        server.Refuses("NO_BONUS_TO_CLAIM", "AdWatched", new { ad_type = "bonus" });
    }

    [Fact]
    public void AnImpossibleReportIsRefusedAndTheTrueOneStillCounts()
    {
        // Each claim bends one or two figures of a perfect report, so the reason can be traced to
        // them. Loot fails when it is one above the drops, but also when a count is negative or
        // the list is too short. Figures outside their range, such as 4 stars, fail as bad
        // arguments.
        var truth = Battle.Flawless(server.StartRaid());
        (string Reason, Battle Claim)[] lies =
        [
            ("MORE_LOOT", truth with { Coins = truth.Coins + 1 }),
            ("MORE_LOOT", truth with { ChestCoins = truth.ChestCoins + 1 }),
            ("MORE_LOOT", truth with { Cards = [0, 0, 0, truth.Cards[3] + 1] }),
            ("MORE_LOOT", truth with { Cards = [-1, 0, 0, 0] }),
            ("MORE_LOOT", truth with { Cards = [0] }),
            ("IMPOSSIBLE_RESULT", truth with { Kills = truth.Kills - 1, Stars = 2 }),
            ("IMPOSSIBLE_RESULT", truth with { Destroyed = truth.Destroyed - 1 }),
            ("IMPOSSIBLE_RESULT", truth with { Stars = 2, Conquer = true }),
            ("BAD_ARGUMENT", truth with { Stars = 4 }),
            ("BAD_ARGUMENT", truth with { Damage = -1 }),
        ];
        foreach (var (reason, claim) in lies)
            server.Refuses(reason, "CompleteAttack", claim.ToArgument(server.Now));

        // The refusals must leave the raid open, and the true report still counts an hour later.
        server.Pass(Hour);
        server.Finish(truth);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)] // Rivals who have outgrown the league, whose every village is above its usual level.
    public void WithRoomForAVillageEveryConquestOfferedLiesWithinTheLeaguesReach(int levelsAbove)
    {
        // Sets rival villages to the usual level for their owner's rank, or one above it but no
        // higher than the maximum. OfType skips the empty slots, which are null.
        server.EditRivals(rival =>
        {
            foreach (var village in rival.Villages.OfType<Village>())
                village.Level = Math.Min(Rules.UsualVillageLevel(rival.Rank) + levelsAbove, Rules.Villages.MaxLevel);
        });
        // Takes the leagues that begin at or above the rank needed for a second village. That rank
        // itself is put in front, as it may lie inside a league and is the tightest case.
        var roomy = Rules.Leagues.rank_required.Where(rank => rank >= Rules.Villages.rankRequiredForVillageCounts[2]);
        foreach (var rank in roomy.Prepend(Rules.Villages.rankRequiredForVillageCounts[2]))
            for (var search = 0; search < 3; search++)
            {
                // Each search needs a fresh point of energy and no raid left over from the one
                // before.
                server.Edit(player => (player.Rank, player.Raid, player.Energy.lastEnergy) = (rank, null, 1));

                var conquerable = server.Search().Where(village => village.Bool("can_be_conquered")).ToArray();

                // Without this the level check would pass on an empty list.
                Assert.NotEmpty(conquerable);
                Assert.All(
                    conquerable,
                    village => Assert.InRange(village.Int("level"), 0, Rules.UsualVillageLevel(rank))
                );
            }
    }

    [Theory]
    [InlineData(0, "SUCCESS")]
    [InlineData(-1, "FAILED")] // The raid's own gain makes the room, which is too late.
    public void AConquestNeedsRoomAtTheRankBeforeTheGain(int rankAboveNeeded, string result)
    {
        var needed = Rules.Villages.rankRequiredForVillageCounts[2];
        server.Edit(player => player.Rank = needed);
        // The attack starts while the rank still gives room, so both cases raid a village that was
        // offered for conquest.
        var attack = server.Attack(Array.FindIndex(server.Search(), village => village.Bool("can_be_conquered")));
        // Changed in the middle of the raid. In the -1 case the win lifts the rank to what is
        // needed, yet the conquest fails, since room is judged by the rank before the gain.
        server.Edit(player => player.Rank = needed + rankAboveNeeded);

        var reply = server.Finish(Battle.Flawless(attack) with { Conquer = true });

        var taken = result == "SUCCESS";
        var name = attack.Text("village.name");
        Assert.Equal(
            (result, taken),
            (reply.Text("data.conquer_result"), server.Player.Bool("conquered_first_village"))
        );
        // The conquered village takes the second slot, next to the one the player already had.
        Assert.Equal(taken ? name : null, reply.Find("data.villages.1.name")?.ToString());
        Assert.Equal(taken, reply.Find("sync_data.villages_sum_data.1") is not null);
        // Looks into the defender's account: the village must be gone there if it was taken and
        // still be there if not, so that it never has two owners.
        server.Edit(
            rival => Assert.Equal(!taken, rival.Villages.Any(village => village?.Name == name)),
            reply.Text("data.attack_info.defenderID")
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAbandonedRaidIsLostOnceAtTheNextLoginOrSearch(bool restart)
    {
        server.Edit(player => player.Rank = 200);
        var attack = server.StartRaid();

        // The first round books the open raid as a loss, and the second must not book it again.
        // The cast gives the two branches, which differ in type, a common one.
        for (var i = 0; i < 2; i++)
            _ = restart ? (object)server.Restart() : server.Search();

        Assert.Equal(200 - attack.Int("rank_lose"), server.Player.Int("rank"));
        Assert.True(Assert.Single(server.Record(RecordKeys.AttackHistory).Items()).Bool("defended"));
        server.Refuses("NO_ATTACK_RUNNING", "CompleteAttack", Battle.Rout.ToArgument(server.Now));
    }

    [Fact]
    public void OnlyASquadThatThePlayerCanFieldIsStored()
    {
        // One search serves for the whole test, so the attack accepted at the end also shows that
        // refusals do not use it up.
        server.Search();
        // A search offers three villages, so index 3 is the first one past the end.
        server.Refuses("BAD_ARGUMENT", "AttackVillage", server.AttackOn(3));
        server.Refuses("BAD_SQUAD", "AttackVillage", server.AttackOn(0, ["Archer"]));
        server.Refuses("CARD_NOT_OWNED", "AttackVillage", server.AttackOn(0, ["Archer,ArcherW3"]));
        server.Refuses("WRONG_WEAPON", "AttackVillage", server.AttackOn(0, ["Archer,AssassinW0"]));
        server.Refuses("HERO_TWICE", "AttackVillage", server.AttackOn(0, ["Archer,ArcherW0", "Archer,ArcherW1"]));
        server.Refuses(
            "SQUAD_TOO_LARGE",
            "AttackVillage",
            server.AttackOn(0, [.. TestService.DefaultSquad, "AxeMan,AxeManW0"])
        );
        // A squad is barred while one of its cards is being upgraded; the squad sent next does not
        // hold that card and is accepted.
        server.Edit(player => player.Upgrade = new("Assassin", server.Now));
        server.Refuses("CARD_IS_UPGRADING", "AttackVillage", server.AttackOn(0));

        server.Call("AttackVillage", server.AttackOn(0, ["Archer,ArcherW1"]));

        // Only the squad of the accepted attack is stored, none of those refused.
        Assert.Equal("""["Archer,ArcherW1"]""", server.Player.At("selected_squad").ToJsonString());
    }

    [Fact]
    public void ASearchCostsOneEnergyAndKeepsTheProgressTowardsTheNext()
    {
        server.Edit(player => player.Energy.lastEnergy = 0);
        // Three seconds short of a point the search is refused; two seconds later, with one still
        // missing, the tolerance lets it through.
        server.Pass(Refresh - 3);
        server.Refuses("NOT_ENOUGH_ENERGY", "FindVillagesToAttack", new { time_seconds = server.Now });
        server.Pass(2);
        server.Search();
        Assert.Equal(0, server.Player.Int("energy.lastEnergy"));

        // The leading 1 makes up for the second granted early. Three full periods then give 3
        // points, the search takes one, and the remaining 100 seconds are kept as progress by
        // setting the last time 100 seconds back.
        server.Pass(1 + 3 * Refresh + 100);
        server.Search();
        Assert.Equal(
            (2, server.Now - 100),
            (server.Player.Int("energy.lastEnergy"), server.Player.Int("energy.lastTime"))
        );

        // A day fills the energy completely. No progress builds up at the maximum, so the odd
        // seconds are dropped and the refill starts from the present.
        server.Pass(Day + 7);
        server.Search();
        Assert.Equal(
            (Rules.General.maxEnergy - 1, server.Now),
            (server.Player.Int("energy.lastEnergy"), server.Player.Int("energy.lastTime"))
        );
    }

    [Fact]
    public void TheWinBonusIsThatOfTheLeagueAfterTheGainAndIsPaidOnce()
    {
        // One rank below the second league, so that the win itself carries the player into it.
        server.Edit(player => player.Rank = Rules.Leagues.rank_required[1] - 1);
        var coins = server.WinRaid().Int("data.coins");

        var reply = server.Call("AdWatched", new { ad_type = "bonus" });

        reply.HasMembers("data", "achievement_data", "sync_data");
        // Entry 1 belongs to the league reached by the win, not to the one in which the raid
        // began.
        Assert.Equal(Rules.Leagues.rewards_coin[1], reply.Int("data.new_coins"));
        Assert.Equal(coins + Rules.Leagues.rewards_coin[1], reply.Int("sync_data.coins"));
        Assert.InRange(reply.Sum("data.new_cards") - Rules.Leagues.rewards_card[1].Sum(), 0, 1);
        server.Refuses("NO_BONUS_TO_CLAIM", "AdWatched", new { ad_type = "bonus" });
    }
}
