namespace Brackenmoor.Engine.Ui;

/// <summary>A column from the top or a row from the left, which grows and shrinks with its items. Scale takes no room.</summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : Layout
{
    /// <summary>Where items stand across the stack: 0 left or top, 0.5 in the middle, 1 right or bottom.</summary>
    public float Align { get; init; } = 0.5f;

    protected override void Arrange(List<Node> items)
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var (before, after) = (new Vector2(Padding.Left, Padding.Top), new Vector2(Padding.Right, Padding.Bottom));
        var size = Node.Size;
        var corner = before;
        foreach (var item in items)
        {
            corner[across] = before[across] + (size - before - after - item.Size)[across] * Align;
            Place(item, corner);
            corner[along] += item.Size[along] + spacing;
        }
        size[along] = corner[along] - (items.Count > 0 ? spacing : 0) + after[along];
        Node.Size = size;
    }
}
