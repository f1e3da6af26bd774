namespace Brackenmoor.Game.Progression;

public sealed partial class QuestChestPop
{
    readonly Image picture;
    readonly Image rays = Kit.Rays(size: 400, Palette.Gold);
    readonly Label hint = Kit.Ink(size: 32);

    public QuestChestPop(int chestRarity, UnopenedCardsPanel unopenedCardsPanel)
    {
        CloseSound = UISoundName.cardInfoPanelClose;
        this.chestRarity = chestRarity;
        this.unopenedCardsPanel = unopenedCardsPanel;
        picture = Picture(chestRarity);
        openButton = Kit.Button(Tone.Green, new(380, 108), openButtonTextField);
        openButton.onClick.Add(OnPurchaseButtonClick);
        Window(
            Strings.cur[$"q_chest_{chestRarity}"],
            size: new(1120, 740),
            Kit.Slate(new(420, 420), rays, picture.Scaled(1.35f).At(0, 0)).At(-304, 84),
            Kit.Inset(
                    size: new(590, 180),
                    Entry("Coin", "q_chest_coins", coinAmountTextField, width: 290).At(-130, 0),
                    Entry("Cards", "q_chest_cards", cardAmountTextField, width: 170).At(170, 0)
                )
                .At(220, 204),
            Kit.Inset(
                    size: new(590, 226),
                    Kit.Ink(Strings.cur["q_chest_chances"], 32).At(0, 72),
                    Entry("DeckSilver", "q_chest_silver", silverChanceTextField, width: 150).At(-176, -26),
                    Entry("DeckGold", "q_chest_gold", goldChanceTextField, width: 150).At(14, -26),
                    Entry("DeckDiamond", "q_chest_epic", epicChanceTextField, width: 150).At(204, -26)
                )
                .At(220, -13),
            hint.Sized(1000, 44).At(0, -170),
            openButton.At(0, -264)
        );
    }

    public JuicyButton openButton { get; }
    public Label openButtonTextField { get; } = Kit.Text(size: 46);
    public Label coinAmountTextField { get; } = Kit.Text(size: 38);
    public Label cardAmountTextField { get; } = Kit.Text(size: 38);
    public Label silverChanceTextField { get; } = Kit.Text(size: 32);
    public Label goldChanceTextField { get; } = Kit.Text(size: 32);
    public Label epicChanceTextField { get; } = Kit.Text(size: 32);

    /// <summary>A closed quest chest, which stands on its place.</summary>
    public static Image Picture(int chest) => Kit.Decoration($"menu/chests/quest_closed.{chest}");

    static Node Entry(string symbol, string captionKey, Label value, float width) =>
        new(
            Kit.Ink(Strings.cur[captionKey], 28, Palette.FaintInk).At(0, 34),
            Kit.Counter(Kit.Symbol(symbol), value, width).At(0, -20)
        );

    void DrawChest(bool isClaimed, int missingPoints)
    {
        picture.OverrideSprite = isClaimed ? Art.Get($"menu/chests/quest_open.{chestRarity}") : null;
        rays.Node.Active = openButton.interactable;
        hint.Text =
            isClaimed ? Strings.cur["q_chest_hint_claimed"]
            : missingPoints > 0 ? Strings.Format("q_chest_hint_missing", missingPoints)
            : Strings.cur["q_chest_hint_ready"];
    }
}
