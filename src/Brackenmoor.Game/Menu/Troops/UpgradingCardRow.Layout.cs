/*
 * Builds the row's nodes: a backdrop outside the layout, then the title, the card's place and the
 * button, which verticalSorter stacks. The button sits in a holder inside a place, so that the
 * other half of the class can scale the holder while it switches the place on and off by the gem
 * price.
 */
namespace Brackenmoor.Game.Menu;

public sealed partial class UpgradingCardRow
{
    const float Width = 760;

    readonly VerticalSorter troopsPanelContent;
    readonly Node backdrop = Kit.Panel(Vector2.Zero).Fill(left: 0, top: 54, right: 0, bottom: 0).OutsideLayout();
    readonly Node completeNowButtonHolder;

    readonly Node title = new Node(
        Kit.Ribbon(Strings.cur["upgrading_row_title"], 560, Tone.Blue).At(Anchor.Center, 0, -8)
    ).Sized(Width, 120);

    readonly Node upgraingCardPlace = new Node(
        Kit.Rays(470, Palette.Gold).At(0, 16),
        Kit.Icon("hourglass", 120).At(-256, 10).Rotated(10),
        Kit.Icon("upgrade", 120).At(256, 10).Rotated(-10)
    ).Sized(Width, 400);

    /// <param name="troopsPanelContent">The list that it is in, which it sorts whenever it grows or shrinks.</param>
    public UpgradingCardRow(VerticalSorter troopsPanelContent)
    {
        this.troopsPanelContent = troopsPanelContent;
        completeNowButton = Kit.Button(Tone.Purple, new(460, 92), completeNowButtonTextField);
        completeNowButtonHolder = new(completeNowButton);
        // Starts hidden to agree with shownGems, which starts at 0: a first price of 0 makes
        // UpdateButtonVisuals return early and leaves this node as it is.
        completeNowButtonPlace = new Node(completeNowButtonHolder).Sized(Width, 92).Hidden();
        Node.Attach(verticalSorter);
        Node.Sized(Width, 0).Add(backdrop, title, upgraingCardPlace, completeNowButtonPlace);
    }

    public VerticalSorter verticalSorter { get; } = new() { autoSizeRectTransform = true, paddingBottom = 38 };
    public JuicyButton completeNowButton { get; }
    public Node completeNowButtonPlace { get; }
    public Label completeNowButtonTextField { get; } = Kit.Text(size: 38);
}
