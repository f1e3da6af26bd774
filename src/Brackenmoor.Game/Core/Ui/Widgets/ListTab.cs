namespace Brackenmoor.Game.Core;

/// <summary>One tab of a pop-up: its button, and a scrolling list that says so when it is empty.</summary>
public sealed class ListTab : Component
{
    static readonly Vector2 ButtonSize = new(380, 84);
    static readonly Color buttonEnabledColor = Color.White;
    static readonly Color buttonDisabledColor = new(0.55f, 0.58f, 0.68f);

    readonly Image tabImage = new Image("ui/kit/tab.on").Sized(ButtonSize);
    readonly StackLayout rows;

    public ListTab(string icon, string captionKey, string emptyKey, Vector2 size)
    {
        Button = tabImage
            .With(
                Kit.Icon(icon, 60).At(Anchor.Left, 56, -2),
                Kit.Text(Strings.cur[captionKey], 36).Fill(left: 92, top: 4, right: 24, bottom: 0)
            )
            .Node.Attach(new Button());
        rows = Kit.Column(spacing: 0).Sized(size.X, 0);
        List = new ScrollView(rows).Sized(size);
        EmptyNotice = new Node(
            Kit.Icon(icon, 170).At(0, 80),
            Kit.Paragraph(Strings.cur[emptyKey], 40).Sized(size.X - 200, 120).At(0, -90)
        ).Hidden();
        Node.Sized(size).Add(List, EmptyNotice);
    }

    public Button Button { get; }
    public ScrollView List { get; }
    public Node EmptyNotice { get; }

    protected override bool TakesFrames => false;

    /// <summary>Puts the tabs' lists in one hollow, with their buttons standing on its upper edge.</summary>
    public static Node Frame(params ListTab[] tabs) =>
        Kit.InsetAround([.. tabs.Select(tab => tab.Node)])
            .With(
                Kit.Line(12, [.. tabs.Select(tab => tab.Button.Node)])
                    .Sized(0, ButtonSize.Y)
                    .At(Anchor.Top, 0, ButtonSize.Y / 2 - 4)
            );

    public void Show(bool isCurrent)
    {
        Node.Active = isCurrent;
        tabImage.Color = isCurrent ? buttonEnabledColor : buttonDisabledColor;
    }

    /// <summary>Replaces the rows, and scrolls back to the first.</summary>
    public void Fill(IEnumerable<INodeHolder> newRows)
    {
        Clear();
        foreach (var row in newRows)
            rows.Node.Add(row.Node);
        rows.Arrange();
        List.Offset = 0;
        EmptyNotice.Active = rows.Node.Children.Count == 0;
    }

    /// <summary>Leaves it blank, without the notice.</summary>
    public void Clear()
    {
        rows.Node.DestroyChildren();
        EmptyNotice.Active = false;
    }
}
