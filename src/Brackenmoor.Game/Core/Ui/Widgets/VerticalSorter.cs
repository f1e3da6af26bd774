/*
 * Sort places the active children with a cursor that falls by each item's height plus the spacing.
 * The node can take its own height from the stack, and does so before any item is placed, because
 * the positions read its rectangle. Callers must sort again after the children change.
 */
namespace Brackenmoor.Game.Core;

/// <summary>Stacks its active children in a column, first on top, whenever it is asked to.</summary>
public sealed class VerticalSorter : Component
{
    /// <summary>The paddings count only when it sizes itself.</summary>
    public float paddingTop;
    public float paddingBottom;
    public SortingPivot sortingPivot = SortingPivot.Top;
    public bool autoItemHeight = true;
    public float itemHeight = 100;
    public float spacing;
    public bool autoSizeRectTransform;

    public enum SortingPivot
    {
        Top = 0,
        Middle = 1,
        Bottom = 2,
    }

    public Node rectTransform => Node;

    protected override bool TakesFrames => false;

    public void Sort()
    {
        var items = Node.GetActiveChildren(checkIgoneLayoutElement: true);
        // With no items this is minus one spacing, hence the separate case for zero below.
        var total = items.Sum(HeightOf) + spacing * (items.Count - 1);
        if (autoSizeRectTransform)
            Node.Height = items.Count == 0 ? 0 : total + paddingTop + paddingBottom;
        // The enum's number is the factor: a total of 300 gives 0 for Top, 150 for Middle and 300
        // for Bottom.
        var lift = total * (int)sortingPivot / 2;
        var cursor = autoItemHeight && autoSizeRectTransform ? -paddingTop : lift;
        foreach (var item in items)
        {
            // Puts the item's top edge at the cursor, whatever its pivot: at cursor -56, an item
            // 100 high with pivot 0.5 lands 106 below the node's top.
            if (autoItemHeight)
                item.LocalPosition = item.LocalPosition with
                {
                    Y = Node.Rect.YMax + cursor - (1 - item.Pivot.Y) * HeightOf(item),
                };
            else
                item.AnchoredPosition = new(0, cursor - item.Pivot.Y * item.SizeDelta.Y);
            cursor -= HeightOf(item) + spacing;
        }
    }

    float HeightOf(Node item) => autoItemHeight ? item.SizeDelta.Y * item.Scale.Y : itemHeight;
}
