/*
 * Tests that rivals raid the player both during play and during absences, and that the outcome
 * reaches the defence history and the rank. A test shapes the account through server.Edit, often
 * by EndThePeace, then moves time on with Linger, server.Pass or server.Restart, and last reads
 * the pushed messages and Defences. The siege tests skip the waiting and write a siege with a
 * chosen end straight into the home village. Where a raid is expected from waiting or absence,
 * EndThePeace has to come first, since a new account draws none.
 */
using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Backend.Tests.Rivals;

public class RivalRaidTests : ServiceTest
{
    const int ActivityPeriod = 300;

    static RivalTuning Tuning => Rules.Service.Rivals;

    /// <summary>
    /// Reads the stored record anew on each access, so a test sees entries added since it last
    /// looked.
    /// </summary>
    JsonNode[] Defences => server.Record(RecordKeys.DefendHistory).Items();

    /// <summary>
    /// Puts the raid count at exactly PeaceRaids and the account's age at one day, which the tests
    /// take as enough for raids to begin. The default rank of 500 is the base of the sum in the
    /// settlement test.
    /// </summary>
    void EndThePeace(int rank = 500) =>
        server.Edit(player =>
            (player.Career.Raids, player.CreatedAt, player.Rank) = (Tuning.PeaceRaids, server.Now - Day, rank)
        );

    /// <summary>Stays in the game until a message comes, or for as long as it can take a raid to start.</summary>
    void Linger()
    {
        // Stops at the first push, so a raid found this way has just begun and its siege is still
        // open. Each turn is 30 seconds, so UpdateActivity is called on every tenth turn, at 0,
        // 300, 600 and so on.
        for (var waited = 0; waited <= Tuning.PlayGap.Most + ActivityPeriod && server.Pushed.Count == 0; waited += 30)
        {
            if (waited % ActivityPeriod == 0)
                server.Call("UpdateActivity");
            server.Pass(30);
        }
    }

    [Fact]
    public void ANewAccountIsLeftInPeace()
    {
        Linger();
        server.Restart(secondsAway: 7 * Day);

        Assert.Empty(server.Pushed);
        Assert.Empty(Defences);
    }

    [Fact]
    public void NoRaidStartsWhileThePlayerIsInBattle()
    {
        EndThePeace();
        // The player's own raid stays open through the wait. Peace has been ended already, so the
        // silence can't be put down to a new account.
        server.StartRaid();

        Linger();

        Assert.Empty(server.Pushed);
    }

    [Fact]
    public void ARaidDuringPlayIsAnnouncedAndThenSettledWithAHistoryEntry()
    {
        EndThePeace();
        Linger();

        var start = Assert.Single(server.Pushed);
        // The push carries its sync data as JSON text within a string, so it must be parsed before
        // a path can lead into it.
        var siege = Json.Parse(start.Data[PushMessage.SyncDataKey]).At("villages_sum_data.0.under_attack_data");
        Assert.Equal((null, server.PlayerId), (start.Notice, start.Data[PushMessage.PlayerIdKey]));
        Assert.NotNull(server.Call("CheckAttackComplete").Find("sync_data.villages_sum_data.0.under_attack_data"));

        server.Pass(Rules.General.gamePlayDuration);

        // Read before CheckAttackComplete is called again, which shows that passing time alone
        // settles the siege.
        var entry = Assert.Single(Defences);
        var sync = server.Call("CheckAttackComplete").At("sync_data");
        Assert.NotNull(server.Pushed[1].Notice);
        Assert.Null(sync.Find("villages_sum_data.0.under_attack_data"));
        entry.HasMembers(
            "attackerID",
            "attacker_name",
            "attacker_rank",
            "defended",
            "coins_lost",
            "rank_change",
            "conquered",
            "village_name",
            "village_level",
            "village_index",
            "attack_time",
            "attack_squad_data",
            "stars_earned"
        );
        Assert.Equal((siege.Text("attackerName"), server.Now), (entry.Text("attacker_name"), entry.Int("attack_time")));
        Assert.Equal(
            (0, server.Player.Text("villages.0.name")),
            (entry.Int("village_index"), entry.Text("village_name"))
        );
        // The change is added when the village held and taken off when it fell: a rank_change of 8
        // gives 508 or 492.
        Assert.Equal(500 + entry.Int("rank_change") * (entry.Bool("defended") ? 1 : -1), sync.Int("rank"));
    }

    [Fact]
    public void AskingClosesASiegeWhoseCountdownHasRunOut()
    {
        var rival = TestService.Done(server.Service.GetLeaderboard(Statistic.Rank, 1))[0].Profile.PlayerId;
        // Puts the siege's end exactly DefenceGraceSeconds before now, the nearest end at which
        // this test expects asking to close it.
        var start = server.Now - Rules.General.gamePlayDuration - RaidOutcome.DefenceGraceSeconds;
        server.Edit(player => Home(player).Siege = new(rival, "RAIDER", start, start + Rules.General.gamePlayDuration));

        Assert.Null(server.Call("CheckAttackComplete").Find("sync_data.villages_sum_data.0.under_attack_data"));
        // A second request must not settle the same siege again, so one entry remains.
        server.Call("CheckAttackComplete");
        Assert.Single(Defences);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("deleted")]
    public void ASiegeWhoseAttackerCantBeUsedEndsWithoutAFight(string attacker)
    {
        var rival = TestService.Done(server.Service.GetLeaderboard(Statistic.Rank, 1))[0].Profile.PlayerId;
        // Leaves the row with JSON cut off in the middle, or removes it, so the siege written
        // below names an attacker that can't be loaded.
        server.Sql(
            attacker == "damaged"
                ? $"UPDATE accounts SET document = '{{\"id\":' WHERE id = '{rival}'"
                : $"DELETE FROM accounts WHERE id = '{rival}'"
        );
        var start = server.Now - Rules.General.gamePlayDuration - RaidOutcome.DefenceGraceSeconds;
        server.Edit(player => Home(player).Siege = new(rival, "RAIDER", start, start + Rules.General.gamePlayDuration));

        Assert.Null(server.Call("CheckAttackComplete").Find("sync_data.villages_sum_data.0.under_attack_data"));
        Assert.Empty(Defences);
    }

    [Fact]
    public void TheOnlyRivalNearThePlayerRaidsToo()
    {
        server.Sql("DELETE FROM accounts WHERE is_rival AND id <> (SELECT min(id) FROM accounts WHERE is_rival)");
        EndThePeace();

        Linger();

        Assert.Single(server.Pushed);
    }

    [Fact]
    public void AnAbsenceOfAnyLengthBringsABoundedNumberOfRaidsNewestFirst()
    {
        EndThePeace();
        var left = server.Now;

        server.Restart(secondsAway: 300 * Day);
        // The second restart must not bring further raids for the absence already settled.
        server.Restart();

        var times = Defences.Select(entry => entry.Int("attack_time")).ToArray();
        Assert.Equal(Tuning.MaxRaidsWhileAway, times.Length);
        Assert.Equal(times.OrderDescending(), times);
        // A raid may not be dated at the moment of leaving, nor after the return.
        Assert.All(times, time => Assert.InRange(time, left + 1, server.Now));
    }

    [Fact]
    public void StrongVillagesHoldMoreOftenAndTheLastOneIsNeverLost()
    {
        // Gives the share of raids held, from 0 to 1. The two villages are set up once per call
        // and not per absence, so losses add up over the 25 absences, and the village counts
        // checked below depend on that.
        double ShareHeld(int level)
        {
            server.Edit(player =>
            {
                for (var slot = 0; slot < 2; slot++)
                    player.Villages[slot] = new()
                    {
                        Name = $"Village {slot}",
                        Seed = slot,
                        Level = level,
                    };
            });
            var outcomes = new List<bool>();
            for (var absence = 0; absence < 25; absence++)
            {
                // Called for each absence because the raids of the one before may have moved the
                // rank.
                EndThePeace(rank: Rules.Leagues.rank_required[6]);
                server.Restart(secondsAway: 2 * Day);
                outcomes.AddRange(Defences.Take(Tuning.MaxRaidsWhileAway).Select(entry => entry.Bool("defended")));
            }
            return outcomes.Average(held => held ? 1 : 0);
        }

        Assert.InRange(ShareHeld(Rules.Villages.MaxLevel), 0.7, 1);
        Assert.Equal(2, server.Player.Items("villages").Length);
        Assert.InRange(ShareHeld(0), 0, 0.3);
        // One of the two weak villages was conquered, and the further lost raids could not take
        // the other.
        Assert.Single(server.Player.Items("villages"));
    }

    [Fact]
    public void ALostDefenceLeavesTheRankThatThePlayerHasStaked()
    {
        var stake = server.StartRaid().Int("rank_lose");

        server.Edit(player =>
        {
            // Leaves one point above the stake of the player's own open raid. With a stake of 12
            // the rank is 13, and a lost defence may cost just 1.
            player.Rank = stake + 1;
            Assert.Equal(
                1,
                Backend.Rivals.RivalRaids.DefenderStake(Rules, player, attackerRank: 50, attackerWon: true)
            );
        });
    }
}
