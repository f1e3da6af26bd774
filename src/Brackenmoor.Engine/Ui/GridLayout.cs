namespace Brackenmoor.Engine.Ui;

/// <summary>What fixes a grid's shape.</summary>
public enum GridConstraint
{
    /// <summary>As many cells along the start axis as fit its rectangle.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Gives its items cells of one size, from the top left. It does not resize itself.</summary>
public class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>The direction in which cells are filled first.</summary>
    public Axis StartAxis { get; set; }

    public GridConstraint Constraint { get; set; }

    public int ConstraintCount { get; set; } = 2;

    protected override void Arrange(List<Node> items)
    {
        var pitch = CellSize + Spacing;
        var room = Node.Size + Spacing - new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        var perLine = Math.Max(
            1,
            (Constraint, StartAxis) switch
            {
                (GridConstraint.Flexible, _) => (int)((room / pitch)[(int)StartAxis] + 1e-3f),
                (GridConstraint.FixedColumnCount, Axis.Horizontal) or (GridConstraint.FixedRowCount, Axis.Vertical) =>
                    ConstraintCount,
                _ => (items.Count + ConstraintCount - 1) / ConstraintCount,
            }
        );
        for (var i = 0; i < items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var cell = StartAxis == Axis.Horizontal ? new Vector2(place, line) : new(line, place);
            items[i].SizeDelta = CellSize;
            Place(items[i], new Vector2(Padding.Left, Padding.Top) + cell * pitch);
        }
    }
}
