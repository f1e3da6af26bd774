namespace Brackenmoor.Game.Core;

/// <summary>The pieces that every screen is composed from. This file has the surfaces, which all stop the pointer.</summary>
public static partial class Kit
{
    const float RibbonHeight = 88;

    /// <summary>How far a ribbon reaches above the edge that it sits astride.</summary>
    public const float RibbonReach = RibbonHeight / 2 - RibbonDrop;

    const float RibbonDrop = 8;

    /// <summary>Parchment. Its bottom 24 units are a lip.</summary>
    public static Node Panel(Vector2 size, params ReadOnlySpan<Node> children) => Surface("panel", size, children);

    /// <summary>A dark blue panel.</summary>
    public static Node Slate(Vector2 size, params ReadOnlySpan<Node> children) => Surface("slate", size, children);

    /// <summary>A hollow in parchment.</summary>
    public static Node Inset(Vector2 size, params ReadOnlySpan<Node> children) => Surface("inset", size, children);

    /// <summary>A hollow that fits a scrolling list, so that its rows have an edge to slide under.</summary>
    public static Node InsetAround(params ReadOnlySpan<Node> lists) =>
        Inset(lists[0].Size + new Vector2(28, 16), lists);

    /// <summary>A hollow in slate.</summary>
    public static Node Well(Vector2 size, params ReadOnlySpan<Node> children) => Surface("well", size, children);

    /// <summary>A light, raised entry of a list.</summary>
    public static Image Row(Vector2 size, params ReadOnlySpan<Node> children) => Surface("row.plain", size, children);

    /// <summary>The box around a line that the player types.</summary>
    public static Node Field(TextField input, float width) =>
        Surface("field", new(width, 96), [input.Fill(left: 24, top: 6, right: 24, bottom: 0)]);

    /// <summary>A title band. It sits astride its parent's top edge unless it is placed elsewhere.</summary>
    public static Image Ribbon(Label title, float width, Tone tone = Tone.Red) =>
        Decoration(Toned("ribbon", tone))
            .Sized(width, RibbonHeight)
            .At(Anchor.Top, 0, -RibbonDrop)
            .OutsideLayout()
            .With(title.Fill(left: 60, top: 4, right: 60, bottom: 22));

    public static Image Ribbon(string title, float width, Tone tone = Tone.Red) => Ribbon(Text(title, 46), width, tone);

    /// <summary>Dims and blocks everything behind it.</summary>
    public static Image Shade(float alpha) => new Image { Color = Color.Black.WithAlpha(alpha) }.Sized(Canvas.Size);

    /// <summary>A column that grows downwards with its items.</summary>
    public static StackLayout Column(float spacing, params ReadOnlySpan<Node> items) =>
        new StackLayout(Axis.Vertical, spacing).With(items);

    /// <summary>A row that grows with its items.</summary>
    public static StackLayout Line(float spacing, params ReadOnlySpan<Node> items) =>
        new StackLayout(Axis.Horizontal, spacing).With(items);

    /// <summary>A scrolling column. Rows are added to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView List(Vector2 size, float spacing = 10) =>
        new ScrollView(
            new StackLayout(Axis.Vertical, spacing) { Padding = new(0, spacing, 0, spacing) }.Sized(size.X, 0)
        ).Sized(size);

    public static Sprite Toned(string piece, Tone tone) =>
        Art.Get($"ui/kit/{piece}.{tone.ToString().ToLowerInvariant()}");

    static Image Surface(string piece, Vector2 size, ReadOnlySpan<Node> children) =>
        new Image($"ui/kit/{piece}").Sized(size).With(children);
}
