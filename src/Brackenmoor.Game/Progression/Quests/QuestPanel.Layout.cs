/*
 * Builds the drawer, the button that toggles it and the track of chests. The content hangs from
 * the top inside a mask whose height starts at 0, so Slide uncovers it by raising that height
 * instead of moving it. The collections made by PerChest share one index: pop-up, picture, tick,
 * button, holder and slider number i belong to the same chest. ChestTrack places them once, and
 * DrawChest recolours a chest whenever its state is redrawn.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class QuestPanel
{
    const float DrawerWidth = 1120;

    /// <summary>From one chest of the track to the next.</summary>
    const float TrackStep = 280;

    readonly Sprite panelBgEnabled = Kit.Toned("button", Tone.Blue);
    readonly Sprite panelBgDisabled = Kit.Toned("button", Tone.Grey);
    readonly Sprite toggleSpriteUp = Art.Get("ui/icons/arrow_up");
    readonly Sprite toggleSpriteDown = Art.Get("ui/icons/arrow_down");
    readonly Sprite chestBgCollected = Kit.Toned("button", Tone.Grey);
    readonly Sprite chestBgWaiting = Kit.Toned("button", Tone.Blue);
    readonly Sprite chestBgReadyToCollect = Kit.Toned("button", Tone.Gold);

    readonly Image panelBg = new Image(Kit.Toned("button", Tone.Grey)).Sized(112, 112);
    readonly Image openPanelButtonToggleIcon = Kit.Icon("arrow_down", 36);
    readonly BadgedButton toggle;
    /// <summary>
    /// Field and property initialisers run before the constructor's body, so the pictures, ticks
    /// and sliders exist by the time ChestButton and ChestTrack use them.
    /// </summary>
    readonly Image[] chestPictures = PerChest(index => QuestChestPop.Picture(index).Scaled(0.46f).At(0, 5));
    readonly Image[] chestTicks = PerChest(_ => Kit.Icon("check", 56).At(Anchor.TopRight, -8, -10));
    readonly Node[] chestHolders;
    readonly Label allDoneText = Kit.Paragraph(size: 40);
    readonly Node allDoneNote;

    /// <param name="popups">Takes the chests' pop-ups.</param>
    public QuestPanel(Node popups, UnopenedCardsPanel reveal)
    {
        // The pop-ups hang from the given node and not from the drawer, whose mask would cut them
        // off at its own height.
        questChestPops = PerChest(index => popups.AddChild(new QuestChestPop(index, reveal)));
        allDoneNote = new(Kit.Icon("check", 150).At(0, 80), allDoneText.Sized(800, 120).At(0, -70));
        onContentPanel = new(Kit.Icon("quests", 78).At(0, 6), openPanelButtonToggleIcon.At(34, -18));
        offContentPanel = new(Kit.Icon("hourglass", 52).At(0, 23), offContentTimerTextField.Sized(104, 30).At(2, -18));
        openPanelButton = Kit.Pressable(panelBg)
            .With(onContentPanel, offContentPanel, Kit.Text(Strings.cur["quests"], 24).At(Anchor.Bottom, 0, 2));
        toggle = new(openPanelButton);
        chests = PerChest(ChestButton);
        // Reads chests, so the buttons have to be made first.
        chestHolders = PerChest(index => new Node(chests[index]));

        // The height of 510 shows the usual three rows without scrolling: 3 rows of 164 and 2 gaps
        // of 8 make 508. The parent starts at height 0 and is sized by its sorter.
        var list = new ScrollView(questItemsParent.Sized(QuestItem.Size.X, 0)).Sized(QuestItem.Size.X, 510);
        var content = new Node(
            Kit.Ribbon(Strings.cur["q_title"], width: 480).At(Anchor.TopLeft, 270, -68),
            Help.At(Anchor.TopLeft, 560, -60),
            Kit.Ink(Strings.cur["q_new_in"], 28).Aligned(Anchor.Right).At(Anchor.TopRight, -342, -62),
            Kit.Counter(Kit.Symbol("Time"), questResetTimerTextField, width: 180).At(Anchor.TopRight, -212, -62),
            closePanelButton.At(Anchor.TopRight, -70, -64),
            ChestTrack().At(Anchor.Top, 0, -206),
            list.Pin(Anchor.Top, 0, -302),
            allDoneNote.At(Anchor.Top, 0, -550).Hidden()
        );
        // This inner mask ends 28 above the panel's lower edge, so the content is cut off a little
        // before the panel itself ends.
        var window = new Mask().Fill(left: 0, top: 0, right: 0, bottom: 28);
        // The pivot at the top right keeps the upper edge in place, so a growing height extends
        // the drawer downwards.
        panel = new Mask()
            .With(Kit.Panel(Vector2.Zero).Fill(), window.With(content.Sized(DrawerWidth, 0).Pin(Anchor.Top)))
            .Sized(DrawerWidth, 0)
            .Pivoted(Anchor.TopRight)
            .At(-84, 72);
        Node.Add(panel, toggle);
    }

    public IReadOnlyList<QuestChestPop> questChestPops { get; }

    /// <summary>The drawer, whose height slides.</summary>
    public Node panel { get; }

    /// <summary>The button's face while quests run.</summary>
    public Node onContentPanel { get; }

    /// <summary>The button's face when nothing is left to do in this period.</summary>
    public Node offContentPanel { get; }

    public JuicyButton openPanelButton { get; }
    public JuicyButton closePanelButton { get; } = Kit.CloseButton();
    public HelpTextBox Help { get; } = new("q_help", opensTowards: Anchor.BottomRight);
    public Node notificationPanel => toggle.notificationPanel;
    public Label notificationTextField => toggle.notificationTextField;
    public Label offContentTimerTextField { get; } = Kit.Text(size: 24);
    public Label questResetTimerTextField { get; } = Kit.Text(size: 30);
    public Label questPointsTextField { get; } = Kit.Text(size: 40);
    /// <summary>
    /// A bar is 280 - 116 = 164 long, while the gap between two chest buttons of 132 is 148, so it
    /// reaches 8 under the button at either end.
    /// </summary>
    public IReadOnlyList<Slider> sliders { get; } = PerChest(_ => Kit.Bar(Tone.Gold, new(TrackStep - 116, 38)));
    public IReadOnlyList<JuicyButton> chests { get; }
    public VerticalSorter questItemsParent { get; } = new() { spacing = 8, autoSizeRectTransform = true };

    /// <summary>
    /// Calls create with 0, 1 and 2, in that order, which is what keeps the chests' collections in
    /// step.
    /// </summary>
    static T[] PerChest<T>(Func<int, T> create) => [.. Enumerable.Range(0, ChestCount).Select(create)];

    JuicyButton ChestButton(int index)
    {
        var button = Kit.ButtonWith(Tone.Blue, new(132, 124), chestPictures[index])
            .With(Kit.Text($"{PointsFor(index)}", 32).At(Anchor.Bottom, 0, 10), chestTicks[index]);
        return button;
    }

    Node ChestTrack()
    {
        // Puts the chests at x = -126, 154 and 434, and the bars half a step before them at -266,
        // 14 and 294.
        const float firstChestX = -126;
        var track = Kit.Inset(
            size: new(QuestItem.Size.X, 168),
            Kit.Icon("quests", 84).At(Anchor.Left, 96, 24),
            questPointsTextField.At(Anchor.Left, 96, -44)
        );
        for (var i = 0; i < ChestCount; i++)
            track.Add(sliders[i].At(firstChestX + TrackStep * (i - 0.5f), 0));
        // A second loop, so that the chests are added after the bars and cover their ends.
        for (var i = 0; i < ChestCount; i++)
            track.Add(chestHolders[i].At(firstChestX + TrackStep * i, 2));
        return track;
    }

    /// <summary>
    /// Collected wins over ready for the sprite, and the tick follows isCollected alone. A button
    /// without an image skips the sprite.
    /// </summary>
    void DrawChest(int index, bool isCollected, bool isReady)
    {
        chests[index]
            .image
            ?.Sprite =
                isCollected ? chestBgCollected
                : isReady ? chestBgReadyToCollect
                : chestBgWaiting;
        chestTicks[index].Node.Active = isCollected;
    }
}
