/*
 * Builds the pop-up's window and fits it to its row of choices. The constructor lays out the two
 * card places while they are still empty. Show fills them on each opening and calls FitWindow
 * last, because that measures the cards in the row.
 */
namespace Brackenmoor.Game.Menu;

public abstract partial class SquadMemberPopup
{
    const float NarrowestWindow = 940;
    const float WidestRow = 1680;
    const float RowMargin = 70;
    const float CardSpacing = 28;

    readonly Node window;

    protected SquadMemberPopup(string titleKey, string hintKey) =>
        window = Window(
                Strings.cur[titleKey],
                new(NarrowestWindow, 880),
                SinglePlace.Scaled(0.8f).At(-240, 200),
                Kit.Paragraph(Strings.cur[hintKey], 44).Sized(460, 130).At(160, 262),
                Kit.Icon("swap", 120).At(160, 126),
                Kit.Inset(Vector2.Zero, ChoicesPlace).Fill(left: 36, top: 402, right: 36, bottom: 46)
            )
            .At(0, -56);

    protected HorizontalSorter ChoicesPlace { get; } =
        new() { sortingPivot = HorizontalSorter.SortingPivot.Middle, spacing = CardSpacing };

    protected Node SinglePlace { get; } = new();

    static JuicyButton EmptySlotCard(Action? pick)
    {
        var card = Kit.Pressable(new Image("menu/squad/empty_card"))
            .With(Kit.Text(Strings.cur["squad_empty_slot"], 32).At(0, -93));
        // Without a pick the card only tells that the slot is empty, so it is disabled and gets no
        // plus.
        card.Enabled = pick is not null;
        if (pick is not null)
            card.With(Kit.Icon("plus", 110).At(0, 54)).onClick.SetListener(pick);
        return card;
    }

    /// <summary>The window grows with its row, and a row too long for the screen shrinks.</summary>
    void FitWindow()
    {
        ChoicesPlace.Sort();
        // Each card brings one spacing, and the one too many is taken off: three cards 300 wide
        // make 3 * 328 - 28 = 956.
        var row = ChoicesPlace.Node.Children.Sum(card => card.Width + CardSpacing) - CardSpacing;
        ChoicesPlace.Scaled(MathF.Min(1, WidestRow / row));
        // A row of 956 gives a window of 956 + 140 = 1096. A row of 2000 is scaled by 0.84 to
        // 1680, and the window stops at 1820.
        window.Width = MathF.Max(NarrowestWindow, MathF.Min(row, WidestRow) + 2 * RowMargin);
    }
}
