/*
 * Drops coins and cards on a bare test yard and checks how they fall, how heaps are labelled, who
 * collects them and when they vanish. xUnit builds a new instance of the class for each test case,
 * so each has its own yard, which Dispose tears down. A test makes a dropper, usually through
 * Dropper, lets it drop, then moves time on with yard.Play before it reads the live objects
 * through TroopYard.All. Loot needs time to land and to be collected, so how long a test plays
 * between the drop and the assertion matters.
 */
namespace Brackenmoor.Game.Tests.Battle;

public sealed class LootTests : IDisposable
{
    readonly TroopYard yard = new();

    static List<CoinDrop> Coins => TroopYard.All<CoinDrop>();

    public void Dispose() => yard.Dispose();

    /// <summary>
    /// Ten is the last count that falls loose: 10 asked of 50 gives ten pickups without a label,
    /// and 11 asked gives one pickup that holds all 11 and says so. When fewer are held than asked,
    /// what is held decides, so 3 held and 40 asked gives three loose coins.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0, "")]
    [InlineData(0, 5, 0, "")]
    [InlineData(50, 10, 10, "")]
    [InlineData(50, 11, 1, "11<size=70%>x")]
    [InlineData(3, 40, 3, "")]
    public void UpToTenCoinsFallLooseAndMoreAsOneHeap(int held, int asked, int pickups, string label)
    {
        var dropped = Dropper(held).DropSomeCoins(asked);

        Assert.Equal(Math.Min(held, asked), dropped);
        Assert.Equal((pickups, dropped), (Coins.Count, Coins.Sum(coin => coin.amount)));
        Assert.All(Coins, coin => Assert.Equal(label, coin.amountTextField.Text));
        // Math.Sign turns the dropped count into 0 or 1: a drop of nothing leaves no centre
        // behind, and ten loose coins share a single one.
        Assert.Equal(Math.Sign(dropped), TroopYard.All<CoinDropCenter>().Count);
    }

    [Fact]
    public void LootLandsBetweenTheRectanglesWhichMustLeaveRoom()
    {
        Rect inner = new(-1, -1, 2, 2);
        // The inner rectangle ends at x = 1 and the outer one differs only in reaching x = 2, so
        // the strip between those two is the only room for loot. That is why X > 1 is enough to
        // show that a coin missed the inner one.
        var outer = inner with { Width = 3 };
        Stage.Spawn(new ItemDropper(inner, outer)).Init([], new() { coins = 10 }, false).DropAll(1);
        yard.Play(1);
        Assert.All(Coins, coin => Assert.True(outer.Contains(coin.Node.Position) && coin.Node.Position.X > 1));

        // Equal rectangles leave no strip at all. The dropper is still built and initialised
        // without complaint, and throws only when it has to drop.
        var cramped = Stage.Spawn(new ItemDropper(inner, inner)).Init([], new() { coins = 1 }, false);
        Assert.Throws<InvalidOperationException>(() => cramped.DropAll(1));
    }

    [Fact]
    public void CoinsWaitForAHeroAndTheirPileEndsWithTheLastOne()
    {
        var hero = yard.AddHero(new(10, 0));
        var dropper = Dropper(30, isChest: true);
        // A float is a share of what is held, so 0.5 of 30 drops 15 as one heap and leaves 15 for
        // the DropAll below.
        dropper.DropSomeCoins(0.5f);
        yard.Play(3);
        Assert.Empty(yard.CollectedCoins);

        hero.rb.Teleport(Vector2.Zero);
        yard.Play(0.5f);
        Assert.Equal([(15, true)], yard.CollectedCoins);
        Assert.Empty(TroopYard.All<CoinDropCenter>());
        Assert.Empty(TroopYard.All<IndicatorVisual>());

        Assert.Equal(15, dropper.DropAll(1));
        Assert.Equal(15, Assert.Single(TroopYard.All<CoinDropCenter>()).coinsLeft);
    }

    [Fact]
    public void TheSwordManDrawsCoinsFromAfarAndWhenHeDiesTheyGoToTheNearestHero()
    {
        var swordMan = yard.AddHero(new(30, 0));
        yard.swordMan = swordMan;
        yard.AddHero(new(-10, 0));
        Dropper(1).DropAll(1);
        // The coin falls near the origin, where the hero at -10 is the nearer one, so passing x =
        // 5 can only be the pull of the sword man at 30.
        yard.PlayUntil(() => Coins[0].Node.Position.X > 5);

        yard.Heroes.Remove(swordMan);
        swordMan.Node.Destroy();
        yard.PlayUntil(() => Coins[0].Node.Position.X < -5);
        yard.Play(1);
        Assert.Equal([(1, false)], yard.CollectedCoins);
    }

    [Fact]
    public void CoinsVanishAfterTheTimeoutButCardsStay()
    {
        var vanished = 0;
        yard.coinDisappearedEvent.Add(() => vanished++);
        Dropper(2, card: 1).DropAll(1);

        // The two spans bracket the timeout: both coins still lie there after 15.1 seconds and are
        // gone by 15.35.
        yard.Play(15.1f);
        Assert.Equal(2, Coins.Count);
        yard.Play(0.25f);
        Assert.Equal((0, 2), (Coins.Count, vanished));
        Assert.Empty(TroopYard.All<CoinDropCenter>());
        Assert.Single(TroopYard.All<CardDrop>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingIsTakenBeforeItLandsAndNoCardAfterTheBattle(bool gameOver)
    {
        yard.gameOver = gameOver;
        yard.AddHero(new(0, -1));
        Dropper(1, card: 3).DropAll(1);
        yard.Play(0.5f);
        Assert.Equal((0, 0), (yard.CollectedCoins.Count, yard.CollectedCards.Count));

        yard.Play(1);
        Assert.Single(yard.CollectedCoins);
        Assert.Equal(gameOver ? [] : [3], yard.CollectedCards);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void TheAmountsOfHeapsThatLandTogetherAllStayReadable(float spread)
    {
        // All six heaps start from the same spot, and 20 to 25 coins each is enough for one
        // labelled heap apiece. The labels are compared soon after the drop and again at rest.
        for (var heap = 0; heap < 6; heap++)
            Stage.Spawn(new ItemDropper(0, spread)).Init(yard.Heroes, new() { coins = 20 + heap }, false).DropAll(1);
        yard.Play(0.2f);
        AssertApart();
        yard.Play(1);

        Assert.Equal(6, AssertApart());
    }

    [Fact]
    public void TheChestsNameStaysClearOfItsHeapsAndGoesWhenItBreaks()
    {
        const int Hits = 6;
        var chest = yard.AddSpillingChest(Hits, secondsApart: 0.1f);
        yard.Play(1);
        Assert.True(chest.playerNameField.Node.IsLive);
        Assert.Equal(Hits + 1, AssertApart());

        TestGame.Fell(chest);
        yard.Play(1);
        Assert.False(chest.playerNameField.Node.IsLive);
        // The name no longer counts here, yet the total is unchanged, because the breaking chest
        // adds one more labelled heap.
        Assert.Equal(Hits + 1, AssertApart());
    }

    /// <summary>Fails if two of the labels over loot overlap, and counts those shown.</summary>
    static int AssertApart()
    {
        var shown = TroopYard
            .All<CoinDrop>()
            .Select(coin => coin.amountTextField)
            .Concat(TroopYard.All<Chest>().Select(chest => chest.playerNameField))
            .Where(label => label.Node.IsLive)
            .Select(label => (label.Text, Area: label.Bounds.Transformed(label.Node.WorldMatrix)))
            .ToList();
        // Starting j after i compares each pair once. Labels that merely touch pass, since their
        // intersection has no width or no height.
        for (var i = 0; i < shown.Count; i++)
        for (var j = i + 1; j < shown.Count; j++)
            Assert.False(
                shown[i].Area.Intersection(shown[j].Area) is { Width: > 0, Height: > 0 },
                $"{shown[i].Text} at {shown[i].Area} covers {shown[j].Text} at {shown[j].Area}."
            );
        return shown.Count;
    }

    ItemDropper Dropper(int coins, int card = DropData.NoCard, bool isChest = false) =>
        Stage.Spawn(new ItemDropper(0.2f, 1)).Init(yard.Heroes, new() { coins = coins, card = card }, isChest);
}
