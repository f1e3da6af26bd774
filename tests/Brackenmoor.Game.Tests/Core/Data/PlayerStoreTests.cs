/*
 * Checks how the store applies a snapshot and what the game does after a pause. The first two
 * tests log a player in, pass a hand-made snapshot to SyncData, and compare the events raised or
 * the villages left. The last one pauses the stage, moves the fake clock and counts how often the
 * first scene is built.
 */
namespace Brackenmoor.Game.Tests.Core;

/// <summary>Snapshots and pauses.</summary>
public sealed class PlayerStoreTests : PlayerStateTest
{
    [Fact]
    public void ASnapshotRaisesEveryEventInOrderEvenForUnchangedValues()
    {
        LogIn("Archer ArcherW0 Assassin AssassinW0", squad: "");
        List<string> heard = [];
        // The handlers write down state as they run, so the list proves when a value changes as
        // well as the order: rank is still 800 here, and coins are still 0 when the rank event
        // comes.
        Store.beforeSync.Add(_ => heard.Add($"before at rank {Player.Rank}"));
        Player.rankChangedEvent.Add(() => heard.Add($"rank with {Player.Coins} coins"));
        Store.selectedSquadChangedEvent.Add(slot => heard.Add($"slot {slot}"));
        Player.CoinsChangedEvent.Add(() => heard.Add($"{Player.Coins} coins"));
        Player.diamondsChangedEvent.Add(() => heard.Add("gems"));
        Player.villagePointsChangedEvent.Add(() => heard.Add("points"));
        Store.afterSync.Add(_ => heard.Add($"after with {Player.energy.lastEnergy} energy"));

        // Diamonds and points are left out, yet their events are raised. Rank 0 allows one hero,
        // so the second slot, index 1, is emptied before the coins change.
        Store.SyncData(
            new()
            {
                rank = 0,
                coins = 7,
                energy = new() { lastEnergy = 3 },
            }
        );

        Assert.Equal(
            ["before at rank 800", "rank with 0 coins", "slot 1", "7 coins", "gems", "points", "after with 3 energy"],
            heard
        );
    }

    [Fact]
    public void ASnapshotUpdatesAndRemovesVillagesButNeverAddsOne()
    {
        LogIn("""{ "villages": [{ "name": "Home", "income": 5 }, null, { "coins": 1 }, { "coins": 2 }] }""");
        SyncData.VillageSumData sum = new()
        {
            coins = 90,
            level = 2,
            coin_time = Start,
            under_attack_data = new(),
        };

        // Entries match villages by index. The second finds a null village and adds nothing, the
        // null third removes its village, and the fourth village has no entry and keeps its 2
        // coins.
        Store.SyncData(new() { villages_sum_data = [sum, sum, null] });

        Assert.Equal([90, null, null, 2], Player.villages.Select(village => village?.coins));
        var home = Player.villages[0]!;
        // The name survives the update, while the income of 5 gives way to the tax for level 2.
        Assert.Equal(
            ("Home", Store.gameRules.villageRules.tax[2], 2, GameClock.Now),
            (home.name, home.income, home.level, home.coinTime)
        );
        Assert.NotNull(home.under_attack_data);
    }

    /// <summary>
    /// The limit is 300 seconds and still counts as short; 301 restarts the game, unless an ad is
    /// playing.
    /// </summary>
    [Theory]
    [InlineData(300, false, 0)]
    [InlineData(301, false, 1)]
    [InlineData(9999, true, 0)]
    public void ALongPauseRestartsUnlessAnAdIsPlaying(int seconds, bool watchingAd, int restarts)
    {
        // This step comes before the count is taken, so a scene load that is still pending is not
        // mistaken for a restart.
        Stage.Step(0);
        var loadsBefore = FirstSceneLoads;
        Store.isAdWatching = watchingAd;

        Stage.SetPaused(true);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.SetPaused(false);
        Stage.Step(0);

        Assert.Equal(restarts, FirstSceneLoads - loadsBefore);
        // The rebuilt first scene brings a new PlayerDataManager, but the one already registered
        // stays the service.
        Assert.Same(Store, ServiceLocator.playerDataManager);
    }
}
