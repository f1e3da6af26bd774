/*
 * Feeds damage events to the bars of health, shield, chest coins and enemy counts, and reads back
 * their fills, texts and visibility. A bar is spawned on the stage, tied to its events by Init,
 * and then changes only through raised events and played time. The fill follows an event at once
 * while the trail behind it needs time, so many assertions depend on how long the yard has been
 * played.
 */
namespace Brackenmoor.Game.Tests.Units;

public sealed class BarTests : TroopTest
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so listeners added by one bar do not hear
    /// the events of another test.
    /// </summary>
    readonly IntDamageTypeEvent changes = new();

    [Theory]
    [InlineData(-1, 0.1f)]
    [InlineData(0.5f, 0.8f)]
    [InlineData(3, 1.5f)]
    public void ASliderClampsItsFillButNotItsValue(float value, float length)
    {
        // The length runs from 0.1 when empty to 1.5 when full, so 0.5 gives 0.1 + 0.5 * 1.4 =
        // 0.8. Values of -1 and 3 stop at the ends, though the slider still reports them
        // unchanged. The vertical view must show the same size with its axes swapped, and a slider
        // without a view must still keep its value.
        var (wide, tall) = (new SpriteView { Size = new(7, 7) }, new SpriteView { Size = new(7, 7) });
        SpriteSlider[] sliders =
        [
            new(wide) { value = value },
            new(tall) { isVertical = true, value = value },
            new(null) { value = value },
        ];

        Assert.All(sliders, slider => Assert.Equal(value, slider.value));
        Assert.Equal(length, wide.Size!.Value.X, 1e-5f);
        Assert.Equal(new(wide.Size.Value.Y, wide.Size.Value.X), tall.Size);
    }

    [Fact]
    public void AHealthBarShowsFromTheFirstWoundUntilItsTrailRunsOut()
    {
        var bar = Stage.Spawn(new HealthBar());
        // An update before Init must do no harm, and neither it nor a blow of zero may show the
        // bar or a number.
        bar.UpdateHealthBar(5, DamageType.normal);
        bar.Init(changes, 100);
        changes.Raise(0, DamageType.normal);
        Assert.False(bar.Node.Active);
        Assert.Empty(FloatingTexts);

        changes.Raise(40, DamageType.critical);
        Yard.Play(0.2f);
        Assert.Equal((true, 0.6f, "60"), (bar.Node.Active, bar.fill.value, bar.hpText.Text));
        // The fill is at 0.6 already, while the trail is still on its way there from 1.
        Assert.Equal(0.7f, bar.fillTrail.value, 0.01f);

        // Healing lifts the health from 60 to 80 and pulls the trail, which was lower at 0.7,
        // straight up to the fill.
        changes.Raise(20, DamageType.heal);
        Assert.Equal((0.8f, 0.8f), (bar.fill.value, bar.fillTrail.value));
        Assert.Equal(["40", "+20"], FloatingTexts);

        // The blow exceeds the 80 points left, so the text stops at 0. The bar outlives its last
        // point of health until the trail has run out, between 0.75 and 0.85 seconds later.
        changes.Raise(500, DamageType.normal);
        Yard.Play(0.75f);
        Assert.Equal((true, "0", new Color(1, 0, 0)), (bar.Node.Active, bar.hpText.Text, bar.hpText.Color));
        Assert.Empty(FloatingTexts);
        Yard.Play(0.1f);
        Assert.False(bar.Node.Active);
    }

    /// <summary>Of many blows at once, only the numbers that find room leap, in the first round and in the next.</summary>
    [Fact]
    public void OfManyBlowsAtOnceOnlyTheNumbersWithRoomAreOnTheStage()
    {
        // One round takes 1 + 2 + ... + 40 = 820 points, so this health outlasts both rounds.
        Stage.Spawn(new HealthBar()).Init(changes, 10_000);
        var counts = new List<int>();
        for (var round = 0; round < 2; round++)
        {
            for (var blow = 1; blow <= 40; blow++)
                changes.Raise(blow, DamageType.normal);
            var leaping = All<HealthBarJumpingText>();
            Assert.All(leaping, text => Assert.True(WorldLabels.IsShown(text.Label)));
            counts.Add(leaping.Count);
            // After a second the numbers are gone. The equal counts then show that they gave their
            // room back.
            Yard.Play(1);
            Assert.Empty(All<HealthBarJumpingText>());
        }
        Assert.InRange(counts[0], 3, 39);
        Assert.Equal(counts[0], counts[1]);
    }

    [Fact]
    public void EachDamageTypeHasAColourOfItsOwn()
    {
        Stage.Spawn(new HealthBar()).Init(changes, 100);
        foreach (var type in Enum.GetValues<DamageType>())
            changes.Raise(1, type);

        Assert.Equal(7, All<HealthBarJumpingText>().Select(text => text.Label.Color).Distinct().Count());
    }

    [Fact]
    public void AShieldTakesDamageFirstAndIsNeverHealed()
    {
        var bar = Stage.Spawn(new HealthBarWithShield()).Init(changes, 100, 40);
        Assert.True(bar.Node.Active);
        // The shield drops from 40 to 30, which is 0.75 of its own bar, and the health stays
        // whole.
        changes.Raise(10, DamageType.normal);
        Assert.Equal(("100<size=75%><#D1D9FF>+30", 0.75f), (bar.hpText.Text, bar.shieldSlider.value));

        // The remaining 30 points of shield absorb their part, and the other 20 lower the health
        // to 80.
        changes.Raise(50, DamageType.normal);
        Assert.Equal(("80", 0.8f, false), (bar.hpText.Text, bar.fillSlider.value, bar.shieldSlider.Node.Active));
        Yard.Play(0.5f);
        // The trail is measured against health and shield together, 100 + 40, and reaches 80 / 140
        // between 0.5 and 0.6 seconds after the blow.
        Assert.True(bar.trailSlider.value > 80 / 140f);
        Yard.Play(0.1f);
        Assert.Equal(80 / 140f, bar.trailSlider.value, 1e-5f);

        changes.Raise(20, DamageType.heal);
        Assert.Equal(("100", 0), (bar.hpText.Text, bar.lastShield));
    }

    [Theory]
    [InlineData(1000, 6)]
    [InlineData(400, 3)]
    [InlineData(300, 2)]
    [InlineData(2500, 6)]
    [InlineData(0, 0)]
    public void AChestsCoinBarIsAWholeFractionOfTheCapacity(int coins, float width)
    {
        // The full width of 6 stands for 1000 coins. 400 coins give a half, 300 give a third, and
        // 2500 stay at the whole width.
        var hits = new IntIntDamageTypeEvent();
        var bar = Stage.Spawn(new HealthBarChest(width: 6)).Init(hits, coins, maxCoins: 1000, maxHealth: 200);
        Assert.Equal(width, bar.coinFill.fill?.Size?.X);

        hits.Raise(coins / 2, 50, DamageType.normal);
        Yard.Play(1);
        // The width is tied to the coins at the start, so half the coins leave half of it, also
        // where it was a third. An empty chest must give 0 here.
        Assert.Equal((width / 2, 0.75f), (bar.coinTrail.fill?.Size?.X, bar.hpTrail.value));
        Assert.Equal($"{coins / 2}<sprite name=Coin>", bar.coinAmountText.Text);
    }

    [Fact]
    public void ACountBarLosesItsSlicesFromTheRight()
    {
        var (spawned, destroyed, troop) = (new IEnemyEvent(), new Signal(), Release());
        var bar = Stage.Spawn(new EnemyCountBar { widthMax = 1 });
        bar.Init(spawned, 5, destroyed, goldEnemies: [0, 3], allGold: false);
        // Five slices in a width of 1 make steps of 0.2, and the last one sits four steps from
        // -0.5.
        Assert.Equal(0.3f, bar.slicesParent.Children[^1].LocalPosition.X, 1e-5f);

        spawned.Raise(troop);
        var gold = bar
            .slicesParent.GetAllInChildren<SpriteView>()
            .Select(slice => slice.Sprite == bar.barSliceGoldSprite);
        Assert.Equal([true, false, false, true], gold);

        // Seven troops in all come out against five slices, so the surplus must pass without an
        // error. The empty bar is merely hidden until the destroyed signal removes it.
        for (var i = 0; i < 6; i++)
            spawned.Raise(troop);
        Assert.False(bar.Node.Active);
        destroyed.Raise();
        Assert.False(bar.Exists);
    }
}
