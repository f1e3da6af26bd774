/*
 * Lays out the workbench: the requested exhibit, or else an index with a button for each, and
 * above it a corner with the gizmo switch. The field shown is set before the constructor's body
 * runs and decides both the content and whether there is a Back button. An entry doesn't build its
 * exhibit here; it calls Open, which loads the scene again for a new workbench to show it.
 */
namespace Brackenmoor.Game.Scenes;

public sealed partial class Workbench
{
    const int Columns = 3;

    static readonly Vector2 EntrySize = new(470, 132);
    /// <summary>
    /// From one entry to the next: 496 across and 158 down, which leaves gaps of 26.
    /// </summary>
    static readonly Vector2 EntryPitch = EntrySize + new Vector2(26);

    readonly Gizmos gizmos = new();
    /// <summary>
    /// Stays without words until OnCreate calls ShowGizmos.
    /// </summary>
    readonly Label gizmosLabel = Kit.Text(size: 34);

    public Workbench(IReadOnlyList<Exhibit> exhibits)
    {
        var corner = Kit.Line(20, Bench.Button(gizmosLabel, () => ShowGizmos(!gizmos.Enabled), width: 260));
        if (shown is not null)
            corner.With(Bench.Button("Back", Leave, Tone.Red, width: 170));
        Node.Add(
            shown?.Build() ?? Index(exhibits),
            gizmos,
            new Canvas(CanvasOrder.Popups, corner.Sized(0, Bench.ButtonHeight).Pin(Anchor.TopRight, -24, -22))
        );
    }

    static Node Index(IReadOnlyList<Exhibit> exhibits)
    {
        // The cast keeps the fraction for rounding up: 7 exhibits need 3 rows, where integer
        // division would give 2.
        var cells = new Vector2(Columns, Maths.CeilToInt((float)exhibits.Count / Columns));
        var panel = Kit.Panel(cells * EntryPitch + new Vector2(80, 130), Kit.Ribbon("WORKBENCH", width: 560));
        foreach (var (index, exhibit) in exhibits.Index())
        {
            // Counts cells from the middle of the grid. In a grid of 3 by 3, index 5 is column 2,
            // row 1, and becomes (1, 0), just right of the centre. Rows count downwards while y
            // grows upwards, hence the minus sign below.
            var cell = new Vector2(index % Columns, index / Columns) - (cells - Vector2.One) / 2;
            panel.Add(Entry(exhibit).At(cell.X * EntryPitch.X, -cell.Y * EntryPitch.Y - 6));
        }
        return Bench.Screen(panel.At(0, -30));
    }

    static JuicyButton Entry(Exhibit exhibit)
    {
        var entry = Kit.ButtonWith(
            Tone.Blue,
            EntrySize,
            Kit.Icon(exhibit.Icon, 84).At(Anchor.Left, 68, 0),
            Kit.Text(exhibit.Title, 42).Aligned(Anchor.Left).Fill(left: 126, top: 0, right: 16, bottom: 0)
        );
        entry.onClick.Add(() => Open(exhibit));
        return entry;
    }
}
