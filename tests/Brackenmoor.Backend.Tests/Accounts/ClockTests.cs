/*
 * Checks that an account survives its clock being moved back or forward: nothing held is lost, and
 * no timer then waits longer than its own period. Each case is a list of shifts; those before the
 * last come between sittings, and the last comes either at a reopening or in the middle of play.
 * Play starts the timers, SetClock makes a shift, and Holdings and Read take figures out of the
 * account. PassUntil then moves on to each timer's due time, counted from the moment the last
 * shift led to.
 */
using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Backend.Tests.Accounts;

/// <summary>A machine whose clock is set wrong between two sittings, and put right again.</summary>
public class ClockTests : ServiceTest
{
    const string Card = "ArcherW0";
    const int Year = 365 * Day;

    static readonly int UpgradeSeconds = Rules.Cards[Card].Upgrades.timeRequired[0];
    static readonly GeneralRules General = Rules.General;

    /// <summary>
    /// Coins and copies are plentiful, so that the upgrades started by Play are not refused for
    /// want of either.
    /// </summary>
    public ClockTests() =>
        server.Edit(player =>
        {
            player.Coins = 100_000;
            player.OwnedCards[Card] = new() { Amount = 1000 };
        });

    /// <summary>Each setting of the clock comes between two sittings, or the last one while the game runs.</summary>
    public static TheoryData<int[], bool> Moves =>
        new()
        {
            { [-Day], false },
            { [7 * Day], false },
            { [Year, -Year], false },
            { [-Day], true },
            { [Year, -Year], true },
        };

    /// <summary>Does everything that starts a timer: each is due by now, since the account is new or a year older.</summary>
    void Play()
    {
        server.Call(
            "CollectCoins",
            new
            {
                village_index = 0,
                expected_gain = 0,
                time_seconds = server.Now,
            }
        );
        // Only one timed upgrade can run at once, so the one left by an earlier round must be
        // collected before the next can start.
        if (server.Player.Find("upgrading_card.cardID") is not null)
            server.Call("CollectUpgradedCard", Upgrading());
        server.Call("StartUpgradingCard", Upgrading());
        server.Call("AdWatched", new { ad_type = "energy" });
        // Each search spends a point of energy, which gives the refill timer something to win
        // back.
        server.Search();
        server.Search();
        server.Call("ChangeQuest", new { quest_index = 0 });
        // A reward is refused until the quest's value reaches its target, so the value is written
        // directly. The claim also sets a start time for the next waiting quest, which the test
        // later holds to its limit.
        server.Edit(player => player.Quests.Quests[1].Value = player.Quests.Quests[1].Target);
        server.Call("ClaimQuestReward", new { quest_index = 1 });
        // Long enough to win back a point of energy, and some taxes.
        server.Pass(General.energyRefreshTime.TotalSeconds + 60);
        server.Call("UpdateActivity");
    }

    /// <summary>
    /// Built anew at each use because time_seconds must be the present. It carries the members of
    /// both the start and the collect call, so one shape serves for both.
    /// </summary>
    object Upgrading() =>
        new
        {
            cardID = Card,
            card_type = "Weapon",
            use_gems = false,
            gem_offer = 0,
            time_seconds = server.Now,
        };

    (int Coins, int Energy, int Gold, int Gems) Holdings()
    {
        // Village coins and energy are worked out for the present moment from a stored amount and
        // the time passed since. With 3 points stored two refill periods ago, the energy counts as
        // 5, if the maximum allows it.
        var held = (0, 0, 0, 0);
        server.Edit(player =>
            held = (
                Home(player).CoinsAt(Rules, server.Now),
                General.EnergyAfter(player.Energy.lastEnergy, server.Now - player.Energy.lastTime),
                player.Coins,
                player.Gems
            )
        );
        return held;
    }

    T Read<T>(Func<Account, T> read)
    {
        // Edit hands the account to a callback, so the result is carried out through a local. This
        // relies on the callback having run by the time Edit returns.
        T value = default!;
        server.Edit(player => value = read(player));
        return value;
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void AClockSetWrongTakesNothingAndNoTimerWaitsLongerThanItsPeriod(int[] moves, bool duringPlay)
    {
        Play();
        // For [Year, -Year] this plays once a year ahead, so the last shift leaves those time
        // stamps a year in the future. For a single shift the loop is empty.
        foreach (var move in moves[..^1])
        {
            SetClock(move, duringPlay: false);
            Play();
        }
        // Taken just before the last shift, so that a difference afterwards can only come from the
        // shift.
        var had = Holdings();

        SetClock(moves[^1], duringPlay);
        // The due times below are counted from here, not from when the timers were started.
        var moved = server.Now;
        // Reads that change nothing are served on the mended account too, again and again.
        server.Record(RecordKeys.SyncData);
        server.Record(RecordKeys.SyncData);

        var has = Holdings();
        Assert.True(has.Coins >= had.Coins, $"The village holds {has.Coins}, and held {had.Coins}.");
        Assert.True(has.Energy >= had.Energy, $"The energy is {has.Energy}, and was {had.Energy}.");
        // Village coins and energy may grow when the clock goes forward, but gold and gems do not
        // depend on time and must match exactly.
        Assert.Equal((had.Gold, had.Gems), (has.Gold, has.Gems));
        // A new account is created at the present, so after a shift of -Day its stamp would lie a
        // day ahead unless it is brought back to the moved time or earlier.
        Assert.InRange(Read(player => player.CreatedAt), 0, moved);
        Assert.InRange(Read(player => player.NextRivalRaidTime), 0, moved + Rules.Service.Rivals.PlayGap.Most);

        var quests = server.Call("GenerateQuestData").At("quest_data.quests").Items();
        Assert.All(
            quests,
            quest => Assert.InRange(quest.Int("start_time"), 0, moved + Rules.Service.Quests.NextQuestDelay)
        );

        PassUntil(moved + General.energyRefreshTime.TotalSeconds);
        // One period after the shift exactly one point has been won back, or none if the energy
        // was already full, as it may be after a jump of seven days.
        Assert.Equal(Math.Min(has.Energy + 1, General.maxEnergy), Holdings().Energy);

        PassUntil(moved + General.energyAdRefreshTime.TotalSeconds);
        server.Call("AdWatched", new { ad_type = "energy" });

        PassUntil(moved + Rules.Quests.singleQuestResetTime.TotalSeconds);
        server.Call("ChangeQuest", new { quest_index = 0 });

        PassUntil(moved + UpgradeSeconds);
        server.Call("CollectUpgradedCard", Upgrading());

        // Seconds that an empty village of level 0 needs to fill at its hourly tax: a limit of 500
        // at 100 an hour would take five hours.
        var fill = Hour * Rules.Villages.maxCoins[0] / Rules.Villages.tax[0];
        PassUntil(moved + fill);
        Assert.Equal(Rules.Villages.maxCoins[0], Holdings().Coins);

        PassUntil(moved + Day);
        // The lower bound of moved + 1 proves that a reset took place during the day just passed,
        // and the upper one that its stamp is not in the future.
        Assert.InRange(server.Call("RefreshDailyShop").Int("daily_shop_data.last_reset_time"), moved + 1, server.Now);
        Assert.InRange(server.Call("GenerateQuestData").Int("quest_data.last_quest_start_time"), moved + 1, server.Now);
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void ASiegeEndsWithinABattleWhateverTheClock(int[] moves, bool duringPlay)
    {
        // Taken from the leaderboard so that the siege names a player who exists.
        var rival = TestService.Done(server.Service.GetLeaderboard(Statistic.Rank, 1))[0].Profile.PlayerId;
        foreach (var move in moves[..^1])
            SetClock(move, duringPlay: false);
        var battle = Rules.General.gamePlayDuration;
        // The siege is stamped before the last shift. After a shift of -Day its stored end lies a
        // day too far ahead, and the village would stay under attack until then if the end were
        // taken as it stands.
        server.Edit(player => Home(player).Siege = new(rival, "RAIDER", server.Now, server.Now + battle));

        SetClock(moves[^1], duringPlay);
        server.Call("UpdateActivity");
        server.Pass(battle + RaidOutcome.DefenceGraceSeconds);

        Assert.Null(server.Call("CheckAttackComplete").Find("sync_data.villages_sum_data.0.under_attack_data"));
    }

    /// <summary>
    /// During play only the clock changes and the session goes on. Otherwise the shift is made
    /// while the service is being reopened, and a login begins the next sitting.
    /// </summary>
    void SetClock(int seconds, bool duringPlay)
    {
        if (duringPlay)
        {
            server.SetClock(seconds);
            return;
        }
        server.Reopen(() => server.SetClock(seconds));
        server.Login();
    }

    /// <summary>
    /// Waits for what is left until the given time plus the slack. With a time of 1000, a slack of
    /// 2 and the present at 900 it passes 102 seconds; at 1100 it passes none, as time must not run
    /// backwards here.
    /// </summary>
    void PassUntil(double time) => server.Pass(Math.Max(0, time + Backend.Calls.World.SlackSeconds - server.Now));
}
