namespace Brackenmoor.Game.Tests.Battle;

public sealed class LootTests : IDisposable
{
    readonly TroopYard yard = new();

    static List<CoinDrop> Coins => TroopYard.All<CoinDrop>();

    public void Dispose() => yard.Dispose();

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
        Assert.Equal(Math.Sign(dropped), TroopYard.All<CoinDropCenter>().Count);
    }

    [Fact]
    public void LootLandsBetweenTheRectanglesWhichMustLeaveRoom()
    {
        Rect inner = new(-1, -1, 2, 2);
        var outer = inner with { Width = 3 };
        Stage.Spawn(new ItemDropper(inner, outer)).Init([], new() { coins = 10 }, false).DropAll(1);
        yard.Play(1);
        Assert.All(Coins, coin => Assert.True(outer.Contains(coin.Node.Position) && coin.Node.Position.X > 1));

        var cramped = Stage.Spawn(new ItemDropper(inner, inner)).Init([], new() { coins = 1 }, false);
        Assert.Throws<InvalidOperationException>(() => cramped.DropAll(1));
    }

    [Fact]
    public void CoinsWaitForAHeroAndTheirPileEndsWithTheLastOne()
    {
        var hero = yard.AddHero(new(10, 0));
        var dropper = Dropper(30, isChest: true);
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

    ItemDropper Dropper(int coins, int card = DropData.NoCard, bool isChest = false) =>
        Stage.Spawn(new ItemDropper(0.2f, 1)).Init(yard.Heroes, new() { coins = coins, card = card }, isChest);
}
