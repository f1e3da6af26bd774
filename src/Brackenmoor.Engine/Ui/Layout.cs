namespace Brackenmoor.Engine.Ui;

/// <summary>Places its node's active children, late in every frame and whenever it is asked to.</summary>
public abstract class Layout : Component
{
    readonly List<Node> items = [];

    public Borders Padding { get; set; }

    /// <summary>Lays out now, inner layouts first.</summary>
    public void Arrange()
    {
        items.Clear();
        foreach (var child in Node.ChildSpan)
        {
            if (!child.Active || child.IgnoresLayout)
                continue;
            child.Get<Layout>()?.Arrange();
            items.Add(child);
        }
        Arrange(items);
    }

    protected abstract void Arrange(List<Node> items);

    /// <summary>Puts an item's top left corner at a distance from the layout's, x rightwards and y downwards.</summary>
    protected static void Place(Node item, Vector2 corner)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.AnchoredPosition = new Vector2(corner.X, -corner.Y) + (item.Pivot - Anchor.TopLeft) * item.Size;
    }

    protected override void OnEnable() => Arrange();

    protected internal override void OnLateFrame()
    {
        if (Node.Parent?.Get<Layout>() is null || Node.IgnoresLayout)
            Arrange();
    }
}
