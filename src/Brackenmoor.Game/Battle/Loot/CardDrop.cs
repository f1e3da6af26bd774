/*
 * Chases the nearest living hero once he is in reach, and on contact reports its rarity to the
 * battle manager and destroys its node.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>A card to pick up. It never vanishes, but it counts only while the battle is on.</summary>
public sealed partial class CardDrop : ItemDrop
{
    /// <summary>From 0, wood, to 3, diamond.</summary>
    public int rarity { get; }

    /// <summary>
    /// The cast needs the DropSound values 0 to 3 to follow the order of rarity.
    /// </summary>
    public DropSound dropSound => (DropSound)rarity;

    public void Init(IReadOnlyList<IPlayerCharacter> allPlayers, Vector2 destinationPoint, Vector2 destinationChange)
    {
        this.allPlayers = allPlayers;
        Jump(destinationPoint, destinationChange);
    }

    protected override void OnCreate() => ServiceLocator.audioPlayer.PlaySound(dropSound);

    protected override void OnFrame()
    {
        // One branch runs each frame. A hero may be chosen while the card still jumps, but
        // collecting waits for the landing, and once the battle is over the card only follows him.
        if (player is null)
            player = HeroInReach();
        else if (!player.Exists)
            player = null;
        else if (!ServiceLocator.gamePlayerManager.gameOver && isCollectable && HasReached(player))
            Collect();
        else
            FlyTo(player);
    }

    void Collect()
    {
        ServiceLocator.audioPlayer.PlaySound(DropSound.collectCard);
        ServiceLocator.gamePlayerManager.OnCardCollected(rarity);
        Shimmer().PlayAt(sprite.Position);
        Node.Destroy();
    }
}
