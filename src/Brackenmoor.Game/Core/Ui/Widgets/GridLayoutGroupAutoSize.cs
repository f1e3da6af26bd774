namespace Brackenmoor.Game.Core;

/// <summary>A grid whose rectangle spans its cells.</summary>
public sealed class GridLayoutGroupAutoSize : GridLayout
{
    protected override void Arrange(List<Node> items)
    {
        if (items.Count == 0)
            return;
        // A cell size of 0 is taken from what is there, before the first pass overwrites it.
        if (CellSize.Y == 0)
            CellSize = CellSize with { Y = items[0].Height };
        if (CellSize.X == 0 && StartAxis == Axis.Vertical)
            CellSize = CellSize with { X = Node.Width };

        var lines = (items.Count + ConstraintCount - 1) / ConstraintCount;
        var (columns, rows) = Constraint switch
        {
            GridConstraint.FixedColumnCount => (Math.Min(ConstraintCount, items.Count), lines),
            GridConstraint.FixedRowCount => (lines, ConstraintCount),
            _ => (1, items.Count),
        };
        var span = (CellSize + Spacing) * new Vector2(columns, rows) - Spacing;
        Node.Height = span.Y + Padding.Top + Padding.Bottom;
        if (StartAxis == Axis.Horizontal)
            Node.Width = span.X + Padding.Left + Padding.Right;
        base.Arrange(items);
    }
}
