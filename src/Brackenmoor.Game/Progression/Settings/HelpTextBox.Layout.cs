namespace Brackenmoor.Game.Progression;

public sealed partial class HelpTextBox
{
    const float ButtonSize = 64;
    const float TextWidth = 560;
    const float TailInset = 64;
    const float TailLength = 30;

    static readonly Vector2 Margins = new(64, 60);

    readonly Node bubble;

    /// <param name="opensTowards">The corner of <see cref="Anchor"/> into which the bubble grows from the button.</param>
    public HelpTextBox(string textKey, Vector2 opensTowards)
    {
        var direction = opensTowards * 2 - Vector2.One;
        var isAbove = direction.Y > 0;
        button = new Image(Kit.Toned("badge", Tone.Blue))
            .Sized(ButtonSize, ButtonSize)
            .With(Kit.Text("?", 42))
            .Node.Attach(new Button());
        textField = Kit.Paragraph(Strings.cur[textKey], 30);
        bubble = Kit.Decoration("ui/kit/speech")
            .Pivoted(Vector2.One - opensTowards)
            .At(-direction.X * TailInset, direction.Y * TailLength)
            .With(textField.Fill(Margins.X / 2, Margins.Y / 2 - 4, Margins.X / 2, Margins.Y / 2 + 4));
        var tail = Kit.Decoration("ui/kit/speech_tail")
            .At(0, direction.Y * (TailLength - 14))
            .Rotated(isAbove ? 0 : 180);
        // The tail is painted like the bubble's shaded lower edge.
        if (!isAbove)
            (tail.ColorMode, tail.Color) = (ColorMode.Card, new(1, 0.57f, 0.15f));
        body = new Node(bubble, tail).At(0, direction.Y * ButtonSize / 2).Hidden();
        // Lifted, so that no list clips it and no neighbour covers it.
        body.Attach(new Lift(CanvasOrder.Popups + 1));
        Node.Sized(ButtonSize, ButtonSize).Add(button, body);
    }

    public Button button { get; }

    public Label textField { get; }

    /// <summary>The bubble and its tail, which scale about the tail's tip.</summary>
    public Node body { get; }

    void FitBubbleToText() => bubble.Size = new Vector2(TextWidth, textField.PreferredSize(TextWidth).Y + 2) + Margins;
}
