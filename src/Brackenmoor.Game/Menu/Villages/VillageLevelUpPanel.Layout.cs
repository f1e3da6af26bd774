/*
 * Lays out the level-up celebration, hidden until it is opened, and makes the display-only card
 * that OpenPanel puts on the stage.
 */
namespace Brackenmoor.Game.Menu;

public sealed partial class VillageLevelUpPanel
{
    /// <summary>
    /// Indexed by village level: OpenPanel takes the entry at the old level plus one, so going from
    /// level 2 to 3 shows entry 3.
    /// </summary>
    readonly Sprite[] troopIcons = VillageArt.Troops();
    readonly Node itemArea = new();

    public VillageLevelUpPanel()
        : base(cardShineDur: 1.5f, cardChangeLevelDur: 0.5f, cardSizeWhenLevelUp: 4) =>
        Node.Fill()
            .Hidden()
            .Add(
                Kit.Decoration("menu/backdrops/villages"),
                new Image { Color = Palette.Slate.WithAlpha(0.8f) }.Fill(),
                cardArea.At(0, 100).With(Kit.Rays(1150, Palette.Gold.WithAlpha(0.7f)), cardPlace),
                villageNameField.Sized(1100, 140).At(0, 450),
                itemArea.At(0, -346),
                Kit.Text(Strings.cur["tap_to_continue"], 30, Palette.Cream).At(0, -500)
            );

    public Label villageNameField { get; } = Kit.Text(size: 56, color: Palette.Gold);

    // Without its buttons, a card's middle lies above its origin.
    static VillageCardVisuals NewCard() => new VillageCardVisuals().Scaled(1.1f).At(0, -92);
}
