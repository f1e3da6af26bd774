/*
 * Builds the quest chest's window and redraws the parts that depend on its state. The constructor
 * makes the picture, button and hint once and hands them to ChestWindow; DrawChest later swaps
 * sprite, size, rays and hint for a chest that is claimed, short of points or ready.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class QuestChestPop
{
    readonly Image picture;
    readonly Image rays = Kit.Rays(size: 440, Palette.Gold);
    readonly Label hint = Kit.Text(size: 30, color: Palette.Cream);

    public QuestChestPop(int chestRarity, UnopenedCardsPanel reveal)
        : base(chestRarity, reveal)
    {
        picture = Picture(chestRarity);
        openButton = Kit.Button(Tone.Green, new(440, 128), openButtonTextField);
        openButton.onClick.Add(OnPurchaseButtonClick);
        ChestWindow(
            Strings.cur[$"q_chest_{chestRarity}"],
            openButton,
            rays,
            picture.Scaled(1.45f).At(0, 24),
            hint.Sized(430, 44).At(0, -176)
        );
    }

    public JuicyButton openButton { get; }
    public Label openButtonTextField { get; } = Kit.Text(size: 52);

    public static Image Picture(int chest) => Kit.Decoration(ChestSprite(chest, isOpen: false));

    static Sprite ChestSprite(int chest, bool isOpen) =>
        Art.Get(isOpen ? $"menu/chests/quest_open.{chest}" : $"menu/chests/quest_closed.{chest}");

    /// <summary>
    /// Call it after openButton.interactable is set, since the rays follow that flag and not the
    /// arguments.
    /// </summary>
    void DrawChest(bool isClaimed, int missingPoints)
    {
        picture.Sprite = ChestSprite(chestRarity, isOpen: isClaimed);
        picture.Sized(250, isClaimed ? 240 : 190);
        rays.Node.Active = openButton.interactable;
        // Claimed wins over points. With 20 needed and 14 held, missingPoints is 6 and the hint
        // names it; zero or less reads as ready.
        hint.Text =
            isClaimed ? Strings.cur["q_chest_hint_claimed"]
            : missingPoints > 0 ? Strings.Format("q_chest_hint_missing", missingPoints)
            : Strings.cur["q_chest_hint_ready"];
    }
}
