/*
 * Init hands a coin its worth and its center, then starts both the jump and the timer of Vanish.
 * After landing, OnFrame picks a target and flies to it until Collect pays the amount to the
 * battle manager. A chase does not stop the timer, so either may end the coin, and both ways go
 * through Remove to keep the center's count right.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>One or many coins to pick up. Left lying for too long, they tremble and vanish.</summary>
public sealed partial class CoinDrop : ItemDrop
{
    /// <summary>The share of its life for which it lies still.</summary>
    const float CalmShare = 2 / 3f;
    const float ShakeSeconds = 0.1f;
    const float ShakeStrength = 0.15f;
    const float ShrinkSeconds = 0.25f;

    CoinDropCenter? center;
    /// <summary>
    /// Set at the first call even if there was no sword man then, so a coin asks for him only once.
    /// </summary>
    bool swordManChecked;

    public int amount { get; private set; }

    public bool isChestCoin { get; private set; }

    static IGamePlayManager Manager => ServiceLocator.gamePlayerManager;

    public CoinDrop Init(
        IReadOnlyList<IPlayerCharacter> allPlayers,
        int amount,
        CoinDropCenter center,
        Vector2 destinationPoint,
        Vector2 destinationChange,
        bool isChestCoin
    )
    {
        (this.allPlayers, this.amount, this.center, this.isChestCoin) = (allPlayers, amount, center, isChestCoin);
        // Reads the amount, so it must follow the assignment above.
        ShowAmount();
        Jump(destinationPoint, destinationChange);
        Run(Vanish(Manager.coinDisappearTimeout));
        return this;
    }

    protected override void OnFrame()
    {
        if (player is null)
        {
            // A hero in reach comes first; failing that, the sword man is called from any
            // distance.
            if (isCollectable)
                player = HeroInReach() ?? CallSwordManOnce();
            return;
        }
        // A coin already in flight turns to the nearest hero, however far, when its target dies.
        if (!player.Exists)
            player = NearestHero();
        if (player is null)
            return;
        if (HasReached(player))
            Collect();
        else
            FlyTo(player);
    }

    /// <summary>Its amount stands by it where it lies, not while it flies.</summary>
    protected override void OnLateFrame() =>
        amountTextField.Node.Active = amount >= 2 && isCollectable && player is null;

    protected override void OnDestroy() => WorldLabels.Remove(amountTextField);

    IAimTarget? CallSwordManOnce()
    {
        if (swordManChecked)
            return null;
        swordManChecked = true;
        return Manager.swordMan.Exists() ? Manager.swordMan : null;
    }

    void Collect()
    {
        ServiceLocator.audioPlayer.PlaySound(CoinSound.coinCollect);
        Manager.OnCoinCollected(amount, isChestCoin);
        Glint.PlayAt(sprite.Position);
        Remove();
    }

    IEnumerator<Wait> Vanish(float timeout)
    {
        var calm = timeout * CalmShare;
        yield return Wait.Seconds(calm);
        // With a timeout of 15 the coin lies still for 10 seconds, then fills the other 5 with 50
        // shakes of 0.1 before it shrinks.
        var shakes = Maths.FloorToInt((timeout - calm) / ShakeSeconds);
        Tween
            .Sequence(this)
            .Append(sprite.ShakePosition(ShakeStrength, ShakeSeconds, fadeOut: false).Loop(shakes))
            .Append(Node.TweenScale(0, ShrinkSeconds))
            .OnComplete(() =>
            {
                // Raised once per pickup, whatever its amount, and not for collected coins.
                Manager.coinDisappearedEvent.Raise();
                Remove();
            });
    }

    void Remove()
    {
        center?.RemoveCoin(amount);
        Node.Destroy();
    }
}
