/*
 * Fills a village slot with a picture and a caption, which one of the two Init methods sets
 * through Show. Each returns the card itself, so that it can be created and set up in one
 * expression.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>Stands in a slot without a village: either free for a conquest, or locked until the player has more cups.</summary>
public sealed class NextVillageCard : Component
{
    readonly Sprite emptySprite = Art.Get("menu/villages/empty");
    readonly Sprite lockedSprite = Art.Get("menu/villages/locked");

    public NextVillageCard()
    {
        artworkRenderer = Kit.Decoration(emptySprite);
        // Measured by VillageCardVisuals' constants, to line up with the village cards: the
        // picture has the same height, and the slate's top edge is at 44 + 24 = 68, a little above
        // their boards.
        Node.Add(
            Kit.Slate(new(VillageCardVisuals.BoardSize.X, 200), text.Fill(left: 24, top: 24, right: 24, bottom: 30))
                .Pivoted(Anchor.Top)
                .At(0, VillageCardVisuals.BoardTop + 24),
            artworkRenderer.At(0, VillageCardVisuals.PictureY)
        );
    }

    public Image artworkRenderer { get; }
    public Label text { get; } = Kit.Text(size: 30).Wrapped();

    public NextVillageCard InitAsEmptySlot() => Show(emptySprite, Strings.cur["emptyVillageCardText"]);

    public NextVillageCard InitAsNextVillage(int cupsRequired) =>
        Show(lockedSprite, Strings.Format("nextVillageCardTextFormat", cupsRequired));

    NextVillageCard Show(Sprite artwork, string caption)
    {
        artworkRenderer.Sprite = artwork;
        text.Text = caption;
        return this;
    }
}
