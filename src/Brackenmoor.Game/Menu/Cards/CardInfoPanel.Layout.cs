/*
 * Builds the card window as one column: the header with gallery and story, the attribute grid,
 * three ability notes and a row of buttons. The column has no final height when it is constructed.
 * After the texts and the visibility of its parts have been set, Arrange must run to stack them
 * and fit the window to MaxHeight.
 */
namespace Brackenmoor.Game.Menu;

public sealed partial class CardInfoPanel
{
    const float InnerWidth = 1580;
    const float GalleryWidth = 1060;
    const float GalleryHeight = 400;
    const float Gap = 12;
    const int AttributeColumns = 4;

    /// <summary>A card with much to tell is scaled down to this.</summary>
    const float MaxHeight = 910;

    readonly Node actions;

    public CardInfoPanel()
    {
        upgradeNormalButton = Kit.Button(Tone.Gold, new(400, 116), upgradeNormalCoinsText);
        upgradeGemsButton = Kit.Button(Tone.Purple, new(400, 116), upgradeGemsText);
        upgradeButtonPanel = Kit.Line(24, upgradeNormalButton, upgradeGemsButton).Sized(0, 116);
        selectButton = Kit.Button(Tone.Green, new(300, 116), selectButtonTextField);
        actions = Kit.Line(24, selectButtonPanel, changeButtonPanel, upgradeButtonPanel).Sized(0, 116);

        // The height of 0 is provisional: the sorter attached below writes the real one when
        // Arrange sorts.
        Window(
                cardNameTextField,
                new(InnerWidth + 80, 0),
                Header(),
                attributeGrid,
                squadBonusPanel,
                passivePanel,
                activePanel,
                actions
            )
            .At(0, -56)
            .Attach(panel);
    }

    public Label cardNameTextField { get; } = Kit.Text(size: 46);
    public Label cardDescTextField { get; } = Kit.Paragraph(size: 36);

    public AbilityNote squadBonusPanel { get; } = new("card_squad_bonus", Tone.Blue, InnerWidth);
    public AbilityNote passivePanel { get; } = new("card_passive", Tone.Green, InnerWidth);
    public AbilityNote activePanel { get; } = new("card_active", Tone.Red, InnerWidth);
    /// <summary>
    /// These three reach the label inside a note. Writing through them resizes only the label;
    /// hiding the note and setting its height is the work of AbilityNote.Show.
    /// </summary>
    public TextAutoResize squadBonusTextField => squadBonusPanel.TextField;
    public TextAutoResize passiveTextField => passivePanel.TextField;
    public TextAutoResize activeTextField => activePanel.TextField;

    public Node upgradeButtonPanel { get; }
    public JuicyButton upgradeNormalButton { get; }
    public JuicyButton upgradeGemsButton { get; }
    public Label upgradeNormalCoinsText { get; } = Kit.Text(size: 38);
    public Label upgradeGemsText { get; } = Kit.Text(size: 38);

    public JuicyButton selectButton { get; }
    /// <summary>
    /// The button's own node, so hiding this hides the button.
    /// </summary>
    public Node selectButtonPanel => selectButton;
    public Label selectButtonTextField { get; } = Kit.Text(size: 46);

    public JuicyButton changeButton { get; } = Kit.Button(Tone.Blue, new(300, 116), Strings.cur["card_change_hero"]);
    public Node changeButtonPanel => changeButton;

    /// <summary>
    /// Children of 400 and 116 with one gap of 12 make 528, and the paddings bring the window to
    /// 628.
    /// </summary>
    VerticalSorter panel { get; } =
        new()
        {
            autoSizeRectTransform = true,
            paddingTop = 56,
            paddingBottom = 44,
            spacing = Gap,
        };

    /// <summary>
    /// A cell is (1580 + 12) / 4 - 12 = 386 wide, so four cells and three gaps fill the 1580
    /// exactly.
    /// </summary>
    GridLayoutGroupAutoSize attributeGrid { get; } =
        new()
        {
            CellSize = new((InnerWidth + Gap) / AttributeColumns - Gap, 88),
            Spacing = new(Gap, 8),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = AttributeColumns,
        };

    Node Header()
    {
        var gallery = Kit.Slate(new(GalleryWidth, GalleryHeight)).Pin(Anchor.Left);
        // TierColumn reads the arrays made for each tier. They come from initializers, which run
        // before the constructor's body and so before this.
        for (var star = 0; star < TierCount; star++)
            gallery.Add(TierColumn(star));
        // Takes the width that the gallery and one gap leave: 1580 - 1060 - 12 = 508.
        var story = Kit.Inset(
            new(InnerWidth - GalleryWidth - Gap, GalleryHeight),
            Kit.Icon("info", 72).At(Anchor.Top, 0, -66),
            cardDescTextField.Fill(left: 36, top: 112, right: 36, bottom: 36)
        );
        return new Node(gallery, story.Pin(Anchor.Right)).Sized(InnerWidth, GalleryHeight);
    }

    /// <summary>
    /// The order matters: the row's visibility and the grid come first, because Sort counts only
    /// active children and reads their heights, and the scale needs the height that Sort writes.
    /// </summary>
    void Arrange()
    {
        // With no button to show, the row drops out of the column together with its gap.
        actions.Active = selectButtonPanel.Active || changeButtonPanel.Active || upgradeButtonPanel.Active;
        attributeGrid.Arrange();
        panel.Sort();
        // A height of 1300 gives a scale of 0.7, while one of 800 stays at 1, so a short card is
        // not enlarged.
        panel.Scaled(MathF.Min(1, MaxHeight / panel.Node.Height));
    }
}
