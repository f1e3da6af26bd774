namespace Brackenmoor.Game.Core;

/// <summary>
/// Lines its active children up whenever it is asked to: with their own widths from left to right, with a fixed width
/// from right to left.
/// </summary>
public sealed class HorizontalSorter : Component
{
    public SortingPivot sortingPivot = SortingPivot.Left;
    public bool autoItemWidth = true;
    public float itemWidth = 100;
    public float spacing;

    public enum SortingPivot
    {
        Left = 0,
        Middle = 1,
        Right = 2,
    }

    protected override bool TakesFrames => false;

    public void Sort()
    {
        var items = Node.GetActiveChildren(checkIgoneLayoutElement: true);
        if (items.Count == 0)
        {
            TarvoDebug.LogWarning("No Active Children..", this);
            return;
        }
        var total = items.Sum(SlotOf) + spacing * (items.Count - 1);
        var direction = autoItemWidth ? 1 : -1;
        var cursor = -total * (1 - (int)sortingPivot / 2f);
        foreach (var item in items)
        {
            item.AnchoredPosition = new(direction * (cursor + item.Pivot.X * WidthOf(item)), 0);
            cursor += SlotOf(item) + spacing;
        }
    }

    static float WidthOf(Node item) => item.SizeDelta.X * item.Scale.X;

    float SlotOf(Node item) => autoItemWidth ? WidthOf(item) : itemWidth;
}
