/*
 * Checks how JSON records become game objects and what they yield as time passes. Server seconds
 * are turned into device times and card ids into catalogue cards during reading, so the clock
 * offset and the store must be in place before a record is read. The later tests build energy,
 * village and attack records directly, with rules cut down to a few numbers, and compare the
 * results with the fake clock.
 */
using System.Text.Json;

namespace Brackenmoor.Game.Tests.Core;

/// <summary>Reading the player's records, and what follows from them and the clock.</summary>
public sealed class RecordTests : PlayerStateTest
{
    static RecordJson Json => RecordJson.Default;

    [Fact]
    public void ThePlayersRecordIsReadOntoTheDevicesClock()
    {
        // Set before the login, because times are converted while the record is read. The ad time
        // of Start - 40 plus this offset of 40 seconds lands exactly on the device's present time.
        BackendManager.timeOffset = TimeSpan.FromSeconds(40);
        LogIn(
            $$"""
            {
              "coins": 1, "diamonds": 2, "rank": 3, "village_points": 4, "unheard_of": true,
              "last_energy_ad_watch_time": {{Start - 40}},
              "achievement_data": { "win_raids": { "cur_val": 5, "cur_level": 1 } },
              "upgrading_card": { "cardID": null, "start_time": null },
              "villages": [null, { "perm_str": { "chest": [[3, -4]] } }]
            }
            """
        );

        Assert.Equal((1, 2, 3, 4), (Player.Coins, Player.Diamonds, Player.Rank, Player.villagePoins));
        Assert.Equal(GameClock.Now, Player.lastEnergyAdWatchTime);
        Assert.Equal(5, Player.achievementData["win_raids"].cur_val);
        // A null card id still gives an upgrade record, but one whose card is null.
        Assert.Null(Player.upgradingCard.card);
        Assert.Equal([new GridPoint(3, -4)], Player.villages[1]!.permStr["chest"]);
        // The null village keeps its place in the list, so the real one has index 1, but it is not
        // counted.
        Assert.Equal((1, false), (Player.totalVillageCount, Player.canOwnNewVillage));
    }

    [Fact]
    public void HistoriesAndOffersNameCardsOfTheCatalogue()
    {
        var history =
            $$"""[{ "attack_time": {{Start}}, "attack_squad_data": [{ "characterID": "Archer", "weaponID": "ArcherW2", "weaponLevel": 3 }] }]""";
        var raid = JsonSerializer.Deserialize(history, Json.DefendInfoDataArray)![0];
        var member = Assert.Single(raid.attack_squad_data!);
        // The raw server seconds stay readable next to the converted time; the two agree here
        // because the offset is zero.
        Assert.Equal((Start, GameClock.Now), (raid.attackTimeInt, raid.attackTime));
        Assert.Equal((Hero("Archer"), Weapon("ArcherW2"), 3), (member.character, member.weapon, member.weaponLevel));

        // An id that is not in the catalogue fails the whole read with a KeyNotFoundException, and
        // a grid point with a single coordinate fails it with a JsonException.
        Assert.Throws<KeyNotFoundException>(() =>
            JsonSerializer.Deserialize("""{ "daily_shop_cards": [{ "cardID": "Spoon" }] }""", Json.PlayerDailyShopData)
        );
        Assert.Throws<JsonException>(() => LogIn("""{ "villages": [{ "perm_str": { "chest": [[3]] } }] }"""));
    }

    /// <summary>
    /// One energy returns per full 600 seconds: 1500 seconds give 2, so 3 becomes 5. The cap of 10
    /// limits only what is regained, so a stock of 12 stays 12. A last time ahead of the clock
    /// takes nothing away.
    /// </summary>
    [Theory]
    [InlineData(3, 1500, 5, false)]
    [InlineData(3, 100000, 10, true)]
    [InlineData(3, -1500, 3, false)]
    [InlineData(12, 1500, 12, false)]
    public void EnergyComesBackUpToItsCap(int last, int seconds, int now, bool isMax)
    {
        Store.gameRules = TestRules.With(
            ("player_rules.max_energy", "10"),
            ("player_rules.energy_refresh_time", "600")
        );
        var energy = new EnergyData { lastEnergy = last, lastTime = Start - seconds };

        Assert.Equal((now, isMax), (energy.GetCurrentEnergy(), energy.isMaxEnergy));
    }

    /// <summary>
    /// At 100 coins an hour, 36 minutes earn 60, and with the 50 in store that makes 110. Gain and
    /// total are each capped at 500. The time to the maximum follows from the gain alone: (500 -
    /// 60) / 100 = 4.4 hours.
    /// </summary>
    [Theory]
    [InlineData(36, 60, 110, 4.4)]
    [InlineData(600, 500, 500, 0)]
    // A coin time ahead of the clock, which was set back, earns nothing and costs nothing.
    [InlineData(-1, 0, 50, 5)]
    public void AVillageEarnsUntilItIsFull(int minutes, int gain, int total, double hoursToMax)
    {
        Store.gameRules = TestRules.With(("village_rules.max_coins", "[500]"));
        var now = GameClock.Now;
        var village = new VillageData
        {
            income = 100,
            coins = 50,
            coinTime = now.AddMinutes(-minutes),
        };

        Assert.Equal((gain, total), (village.GetTotalGain(now), village.GetTotalAccumulatedCoins(now)));
        Assert.Equal(hoursToMax, village.timeToMax.TotalHours, precision: 3);
    }

    /// <summary>
    /// The cost list has one entry, so level 0 costs 10 points, which may be spent to the last one.
    /// Level 1 lies past its end: the cost is 0 and no number of points helps.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 10, false)]
    [InlineData(0, 10, 10, true)]
    [InlineData(1, 9999, 0, false)]
    public void AVillageLevelCostsPointsUntilTheLast(int level, int points, int cost, bool canLevelUp)
    {
        Store.gameRules = TestRules.With(("village_rules.cost", "[10]"));
        Player.villagePoins = points;
        var village = new VillageData { level = level };

        Assert.Equal((cost, canLevelUp), (village.cost, village.canLevelUp));
    }

    [Fact]
    public void EachDropIsHandedOutOnce()
    {
        var attack = JsonSerializer.Deserialize(
            """{ "drops": { "chest": [{ "coins": 1 }, { "coins": 2, "card": 0 }, { "coins": 3 }] } }""",
            Json.AttackData
        )!;

        // The query is lazy and takes the drops only when it is enumerated below. Enumerating it a
        // second time would ask for more drops and throw.
        var drops = Enumerable.Range(0, 3).Select(_ => attack.GetDropData("chest"));

        // Sorted, so the order in which drops are handed out does not matter. A drop without a
        // card reads as -1, which keeps it apart from card 0.
        Assert.Equal([(1, -1), (2, 0), (3, -1)], drops.Select(drop => (drop.coins, drop.card)).Order());
        Assert.Throws<InvalidOperationException>(() => attack.GetDropData("chest"));
        Assert.Throws<KeyNotFoundException>(() => attack.GetDropData("Tree"));
    }
}
