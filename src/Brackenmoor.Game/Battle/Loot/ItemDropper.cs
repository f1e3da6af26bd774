namespace Brackenmoor.Game.Battle;

/// <summary>Holds the loot of a troop or a building, and throws it out around its node.</summary>
public sealed class ItemDropper : Component, IHasGizmos
{
    /// <summary>More coins than this fall as one pickup with a number on it.</summary>
    const int MostLooseCoins = 10;

    readonly bool useCircleForCoinDrop;
    readonly float coinDropInnerCircle;
    readonly float coinDropOuterCircle;
    readonly Rect coinDropInnerRect;
    readonly Rect coinDropOuterRect;

    IReadOnlyList<IPlayerCharacter> allPlayers = [];
    CoinDropCenter? coinCenter;
    bool isChestDropper;

    /// <summary>Loot starts within the inner radius and lands within the outer one.</summary>
    public ItemDropper(float innerRadius, float outerRadius) =>
        (useCircleForCoinDrop, coinDropInnerCircle, coinDropOuterCircle) = (true, innerRadius, outerRadius);

    /// <summary>Loot starts in the inner rectangle and lands in the rest of the outer one.</summary>
    public ItemDropper(Rect inner, Rect outer) => (coinDropInnerRect, coinDropOuterRect) = (inner, outer);

    public int maxCoinAmount { get; private set; }

    /// <summary>The coins that it has not dropped yet.</summary>
    public int totalCoinAmount { get; private set; }

    public int cardDropRarity { get; private set; } = DropData.NoCard;

    protected override bool TakesFrames => false;

    static PrefabManager Prefabs => ServiceLocator.prefabManager;

    public ItemDropper Init(IReadOnlyList<IPlayerCharacter> allPlayers, DropData dropData, bool isChest)
    {
        (this.allPlayers, isChestDropper) = (allPlayers, isChest);
        maxCoinAmount = totalCoinAmount = dropData.coins;
        cardDropRarity = dropData.card;
        return this;
    }

    /// <summary>Drops its card, if it has one, and a share of its coins. Returns how many coins fell.</summary>
    public int DropAll(float coinPercentage)
    {
        if (cardDropRarity != DropData.NoCard)
            Stage
                .Spawn(Prefabs.cardDropPrefab[cardDropRarity]().At(GetRandomCoinStartPos()))
                .Init(allPlayers, GetRandomCoinEndPos(), Vector2.Zero);
        return DropSomeCoins(coinPercentage);
    }

    /// <param name="percentage">A share, from 0 to 1, of the coins that it began with.</param>
    public int DropSomeCoins(float percentage) => DropSomeCoins(Maths.FloorToInt(maxCoinAmount * percentage));

    /// <summary>Returns how many fell, which is never more than it still held.</summary>
    public int DropSomeCoins(int coinAmount)
    {
        var amount = Math.Min(coinAmount, totalCoinAmount);
        totalCoinAmount -= amount;
        if (amount <= 0)
            return amount;

        if (!coinCenter.Exists())
        {
            coinCenter = Stage.Spawn(Prefabs.coinCenterPrefab().At(Node.Position + coinDropInnerRect.Center));
            coinCenter.Node.Depth = coinCenter.Node.Position.Y;
        }
        var worth = amount > MostLooseCoins ? amount : 1;
        for (var dropped = 0; dropped < amount; dropped += worth)
            Stage
                .Spawn(Prefabs.coinDropPrefab().At(GetRandomCoinStartPos()))
                .Init(allPlayers, worth, coinCenter, GetRandomCoinEndPos(), Vector2.Zero, isChestDropper);
        coinCenter.AddCoins(amount);
        ServiceLocator.audioPlayer.PlaySound(CoinSound.coinDrop);
        return amount;
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (useCircleForCoinDrop)
        {
            gizmos.Ellipse(Node.Position, new(coinDropInnerCircle), new(0, 0.5f, 0.9f, 0.5f));
            gizmos.Ellipse(Node.Position, new(coinDropOuterCircle), new(1, 0, 0, 0.5f));
            return;
        }
        gizmos.Box(coinDropInnerRect.GetMovedRect(Node.Position), new(0, 0, 1));
        gizmos.Box(coinDropOuterRect.GetMovedRect(Node.Position), new(1, 0, 0));
    }

    static Vector2 RandomPointIn(Rect area) => area.Min + area.Size * new Vector2(Dice.Value, Dice.Value);

    Vector2 GetRandomCoinStartPos() =>
        Node.Position
        + (useCircleForCoinDrop ? Dice.InsideUnitCircle() * coinDropInnerCircle : RandomPointIn(coinDropInnerRect));

    Vector2 GetRandomCoinEndPos()
    {
        if (useCircleForCoinDrop)
            return Node.Position + Dice.InsideUnitCircle() * coinDropOuterCircle;
        if (coinDropInnerRect.Contains(coinDropOuterRect.Min) && coinDropInnerRect.Contains(coinDropOuterRect.Max))
            throw new InvalidOperationException("Coin Drop Ranges are not set properly!");

        Vector2 point;
        do point = RandomPointIn(coinDropOuterRect);
        while (coinDropInnerRect.Contains(point));
        return Node.Position + point;
    }
}
