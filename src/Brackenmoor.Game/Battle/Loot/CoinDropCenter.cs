namespace Brackenmoor.Game.Battle;

/// <summary>Stands for the coins that one dropper has lying about, so that a single arrow can point to them all.</summary>
public sealed class CoinDropCenter : Component, IAimTarget
{
    readonly IndicatorLogicComponent indicator;

    public CoinDropCenter() =>
        indicator = Node.Attach(new IndicatorLogicComponent(IndicatorLook.Coins, Rect.Around(default, new(2))));

    public int coinsLeft { get; private set; }

    public Signal dieEvent { get; } = new();

    public Vector2 prolectileTargetPos => Node.Position;

    public Vector2 closeCombatTargetPos => Node.Position;

    protected override bool TakesFrames => false;

    public void AddCoins(int amount) => coinsLeft += amount;

    public void RemoveCoin(int amount)
    {
        coinsLeft -= amount;
        if (coinsLeft > 0)
            return;
        dieEvent.Raise();
        Node.Destroy();
    }

    protected override void OnStart() => indicator.Init(dieEvent);
}
