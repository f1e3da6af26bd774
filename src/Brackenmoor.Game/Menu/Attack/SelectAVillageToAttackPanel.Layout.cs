/*
 * Builds the hidden canvas of the target list, with its title, its back button and the row that
 * OpenPanel fills and Clear empties.
 */
namespace Brackenmoor.Game.Menu;

public sealed partial class SelectAVillageToAttackPanel
{
    /// <summary>
    /// Both buttons belong to the attack button and arrive locked from its search; they are kept
    /// here so that BackOut can unlock them.
    /// </summary>
    readonly JuicyButton attackButton;
    readonly JuicyButton adButton;
    readonly HorizontalSorter itemsRoot = new() { sortingPivot = HorizontalSorter.SortingPivot.Middle, spacing = 56 };

    public SelectAVillageToAttackPanel(JuicyButton attackButton, JuicyButton adButton)
    {
        (this.attackButton, this.adButton) = (attackButton, adButton);
        Node.Hidden()
            .Add(
                new Canvas(
                    CanvasOrder.TargetList,
                    Kit.Ribbon(Strings.cur["found_vill_title"], 820).At(Anchor.Top, 0, -76),
                    itemsRoot.At(0, -56),
                    backButton.Pin(Anchor.TopLeft, 36, -26)
                )
            );
    }

    /// <summary>
    /// OpenPanel sets its listener and makes it pressable again each time, since a pick disables
    /// it.
    /// </summary>
    public JuicyButton backButton { get; } =
        Kit.ButtonWith(
            Tone.Red,
            new(250, 96),
            Kit.Icon("back", 56).At(-74, 0),
            Kit.Text(Strings.cur["back"], 40).Sized(140, 50).At(32, 0)
        );
}
