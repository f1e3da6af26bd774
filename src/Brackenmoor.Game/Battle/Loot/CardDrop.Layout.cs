/*
 * Builds the look of a card pickup from its rarity, which picks both the picture and the glow, and
 * sets the figures that the jump and chase in ItemDrop read. Shimmer is put together at pickup,
 * since its colours depend on the rarity too.
 */
namespace Brackenmoor.Game.Battle;

public sealed partial class CardDrop
{
    /// <summary>
    /// Indexed by rarity, so a rarity outside 0 to 3 throws in the constructor.
    /// </summary>
    static readonly Color[] Glows = [Color.Hex(0xffe2b0), Color.White, Color.Hex(0xffdf70), Color.Hex(0x9ff3ff)];

    public CardDrop(int rarity)
        : base(shadowWidth: 1.1f)
    {
        this.rarity = rarity;
        (spriteYOffset, rotation, distanceToCollect, movementSpeed) = (0.75f, 360, 2.5f, 10);
        var rays = new SpriteView(Art.Get("battle/loot/rays")) { Color = Glows[rarity] };
        rays.Node.Attach(new Spinner(degreesPerSecond: 50));
        sprite.Add(rays, new SpriteView(Art.Get("battle/loot/card", rarity)));
    }

    Effect Shimmer() =>
        new(
            new Flare("effects/ground/ring", 0.35f) { Scale = (0.1f, 0.7f), Color = Glows[rarity] },
            new Flare($"battle/loot/card.{rarity}", 0.5f) { Scale = (1, 0.6f), Drift = new(0, 1.6f) },
            Spray.Puffs("sparkle", 8, speed: 8) with
            {
                Color = Glows[rarity],
            }
        );
}
