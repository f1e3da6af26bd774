/*
 * Lets a quarter release its troops by timer, by being hit, by a troop's death and by its own
 * fall, and checks their timing, order and loot. Each test adds a quarter that holds six troops to
 * a fresh TroopYard, then counts the troops and coins in it. Kind and level are looked up in the
 * real rules, so some quarter there must hold exactly six.
 */
using Brackenmoor.Game.Tests.Core;

namespace Brackenmoor.Game.Tests.Units;

public sealed class QuarterTests : IDisposable
{
    /// <summary>The first kind of quarter that holds six troops at some level, and that level.</summary>
    static readonly (EnemyType Kind, int Level) SixTroops = EnemyIds
        .Kinds.Select(kind => (kind, TestRules.Real.buildingRules.Quarter(kind).enemyAmountToSpawn.IndexOf(6)))
        .First(quarter => quarter.Item2 >= 0);

    readonly TroopYard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void TheTimerSpreadsItsTroopsEvenlyAfterTheDelay()
    {
        List<float> times = [];
        // Six troops over 6 s come 1 s apart, the first up to a second after the delay of 3 s. All
        // are out by about 9 s, well within the 12 played.
        yard.AddQuarter(SixTroops.Level, kind: SixTroops.Kind, totalTime: 6, startDelay: 3)
            .EnemySpawnedEvent.Add(_ => times.Add(GameClock.Seconds));
        yard.Play(12);

        Assert.Equal(6, times.Count);
        Assert.InRange(times[0], 3, 4.02f);
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.Equal(1, pair.Second - pair.First, 0.02f));
    }

    [Fact]
    public void AHitBringsOutATroopOnlyAfterThePause()
    {
        var quarter = yard.AddQuarter(SixTroops.Level, kind: SixTroops.Kind);
        List<int> troopsOut = [];

        // The hits fall at 0, 1, 2.4 and 2.55 s. Only the last brings out a second troop, so the
        // pause counts from the last release and is not restarted by hits in between.
        foreach (var pause in new[] { 0, 1, 1.4f, 0.15f })
        {
            yard.Play(pause);
            quarter.TakeDamage(1, DamageType.normal, null);
            troopsOut.Add(yard.Troops.Count);
        }

        Assert.Equal([1, 1, 1, 2], troopsOut);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    public void EachDeathBringsTheNextTroopAndGoldOnesMatchTheirSlicesAndLoot(int gold)
    {
        var quarter = yard.AddQuarter(SixTroops.Level, kind: SixTroops.Kind, gold: gold);
        var bar = quarter.countBar;
        var goldSlices = bar
            .slicesParent.GetAllInChildren<SpriteView>()
            .ConvertAll(slice => slice.Sprite == bar.barSliceGoldSprite);
        // The bar's slices lie in the opposite order to that in which troops come out.
        goldSlices.Reverse();

        quarter.CreateEnemy();
        // The count is read anew each round because each death adds the next troop, so the loop
        // ends after the sixth.
        for (var i = 0; i < yard.Troops.Count; i++)
            yard.Troops[i].TakeDamage(yard.Troops[i].hp, DamageType.normal, null);

        Assert.Equal(goldSlices, yard.Troops.Select(troop => troop.cardId == EnemyIds.Gold(SixTroops.Kind)));
        Assert.Equal((gold, gold), (goldSlices.Count(isGold => isGold), TroopYard.All<CoinDrop>().Count));
    }

    /// <summary>
    /// Each troop is worth 10 of the 60 coins. With one out, the blow brings a second and the fall
    /// pays for the four inside, 40, before releasing a third. With all six out, 10 is still paid.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 40)]
    [InlineData(6, 6, 10)]
    public void ItsFallLetsTheRestOutAndPaysForThoseStillInside(int outBefore, int outAtOnce, int coins)
    {
        var quarter = yard.AddQuarter(SixTroops.Level, kind: SixTroops.Kind, loot: new() { coins = 60 });
        for (var i = 0; i < outBefore; i++)
            quarter.CreateEnemy();

        // The blow itself brings one out, and the fall the next.
        quarter.TakeDamage(quarter.hp, DamageType.normal, null);
        Assert.Equal(outAtOnce, yard.Troops.Count);
        Assert.Equal(coins, TroopYard.All<CoinDrop>().Sum(coin => coin.amount));

        // The rest follow one by one: from three out there are four after 0.15 s and all six by
        // 0.35 s.
        yard.Play(0.15f);
        Assert.Equal(Math.Min(6, outAtOnce + 1), yard.Troops.Count);
        yard.Play(0.2f);
        Assert.Equal(6, yard.Troops.Count);
    }
}
