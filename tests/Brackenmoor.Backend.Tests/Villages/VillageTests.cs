/*
 * Checks what collecting coins and levelling up do to a village, and when they are refused. The
 * constructor edits the saved account to a known start, and each test then turns the clock, sends
 * requests and compares the balances in the reply with the rules' tables. Since the clock moves
 * only when told, the coins due can be worked out exactly.
 */
namespace Brackenmoor.Backend.Tests.Villages;

public class VillageTests : ServiceTest
{
    /// <summary>
    /// With no coins, a balance equals what was paid. The points are exactly the price of the first
    /// level, so one fewer is too few.
    /// </summary>
    public VillageTests() =>
        server.Edit(player =>
        {
            (player.Coins, player.VillagePoints) = (0, Rules.Villages.cost[0]);
            Home(player).Coins = 0;
        });

    /// <summary>
    /// What a village at level 0 earns in one hour.
    /// </summary>
    static int Income => Rules.Villages.tax[0];

    object Collecting(int expected, int slot = 0, int clockError = 0) =>
        new
        {
            village_index = slot,
            expected_gain = expected,
            time_seconds = server.Now + clockError,
        };

    /// <summary>
    /// The first number is added to the claim and the second to the pay: claiming 50 too many or 50
    /// too few pays Income, while claiming one too few pays one less.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, -1)] // The client's clock stood a moment before the last coin came in.
    [InlineData(50, 0)]
    [InlineData(-50, 0)]
    public void CollectingPaysTheExpectedGainOnlyIfTheClockBearsItOut(int claimedExtra, int paidExtra)
    {
        server.Pass(Hour);

        var sync = server.Call("CollectCoins", Collecting(Income + claimedExtra)).At("sync_data");

        Assert.Equal(Income + paidExtra, sync.Int("coins"));
        Assert.Equal(
            (0, server.Now),
            (sync.Int("villages_sum_data.0.coins"), sync.Int("villages_sum_data.0.coin_time"))
        );
        // A repeat in the same second adds nothing, even where the first claim was a coin short.
        Assert.Equal(Income + paidExtra, server.Call("CollectCoins", Collecting(Income)).Int("sync_data.coins"));
    }

    [Fact]
    public void AVillageFillsOnlyToItsCapacityAndABalanceNeverOverflows()
    {
        server.Pass(400 * Day);
        Assert.Equal(
            Rules.Villages.maxCoins[0],
            server.Call("CollectCoins", Collecting(int.MaxValue)).Int("sync_data.coins")
        );

        // One coin below the limit, so a day's earnings would pass it; the balance must stop at
        // the limit.
        server.Edit(player => player.Coins = Amounts.Max - 1);
        server.Pass(Day);
        Assert.Equal(Amounts.Max, server.Call("CollectCoins", Collecting(0)).Int("sync_data.coins"));
    }

    [Fact]
    public void ABesiegedOrLostVillageAnswersWithAnUnchangedSnapshot()
    {
        server.Pass(Hour);
        server.Edit(player => Home(player).Siege = new("someone", "RAIDER", server.Now, server.Now + 100));
        // Taken after the hour and the siege, with the clock still from here on, so any difference
        // comes from the requests. Call also requires that they return no error.
        var before = server.Record(RecordKeys.SyncData).ToJsonString();

        foreach (var slot in new[] { 0, 1 })
        {
            Assert.Equal(before, server.Call("CollectCoins", Collecting(Income, slot)).At("sync_data").ToJsonString());
            Assert.Equal(
                before,
                server.Call("LevelUpVillage", new { village_index = slot }).At("sync_data").ToJsonString()
            );
        }
    }

    [Fact]
    public void LevellingUpTakesThePointsAndBanksTheOldRatesCoins()
    {
        // One hour passes at each level, so the total must be tax[0] + tax[1]. Coins lost at the
        // level-up, or counted at the new rate, would change it.
        server.Pass(Hour);

        var sync = server.Call("LevelUpVillage", new { village_index = 0 }).At("sync_data");
        server.Pass(Hour);

        Assert.Equal((0, 1), (sync.Int("village_points"), sync.Int("villages_sum_data.0.level")));
        Assert.Equal(Rules.Villages.tax[1], server.Player.Int("villages.0.income"));
        Assert.Equal(Income + Rules.Villages.tax[1], server.Call("CollectCoins", Collecting(0)).Int("sync_data.coins"));
    }

    [Fact]
    public void Refusals()
    {
        // Slots count from 0, so SlotCount is the first index out of range.
        server.Refuses("BAD_ARGUMENT", "CollectCoins", Collecting(1, slot: Rules.Villages.SlotCount));
        server.Refuses("BAD_ARGUMENT", "CollectCoins", Collecting(-1));
        server.Refuses("TIME_OUT_OF_RANGE", "CollectCoins", Collecting(Income, clockError: Hour));
        server.Edit(player => player.VillagePoints--);
        server.Refuses("NOT_ENOUGH_VILLAGE_POINTS", "LevelUpVillage", new { village_index = 0 });
        // Ample points keep a shortage from being the reason for the refusal.
        server.Edit(player => (player.VillagePoints, Home(player).Level) = (9999, Rules.Villages.MaxLevel));
        server.Refuses("VILLAGE_AT_MAX_LEVEL", "LevelUpVillage", new { village_index = 0 });
    }
}
