namespace Brackenmoor.Game.Core;

public sealed partial class PopupPanelAutoResize
{
    const float Width = 960;

    /// <summary>The text of the button that leaves the game.</summary>
    public const string QuitKey = "quit_msg_button";

    static readonly Vector2 ButtonSize = new(350, 112);

    readonly Image ribbon;

    /// <param name="quits">Whether the first button leaves the game, which is backing out and so red, like any way out.</param>
    PopupPanelAutoResize(string? noKey, Node? picture = null, bool quits = false)
    {
        yesTextField = new(Kit.Text(Strings.cur["ok"], 44).Sized(ButtonSize.X - 40, 0));
        buttonYes = Kit.ButtonWith(quits ? Tone.Red : Tone.Green, ButtonSize, yesTextField);
        var buttons = new Node(buttonYes).Sized(Width, ButtonSize.Y);
        if (noKey is not null)
        {
            // Beside a way out, the way back into the game is neutral.
            buttonNo = Kit.Button(quits ? Tone.Blue : Tone.Red, ButtonSize, Kit.Text(Strings.cur[noKey], 44));
            buttons.Add(buttonNo.At(-195, 0));
            buttonYes.At(195, 0);
        }
        if (picture is not null)
            innerPanel.With(picture);
        ribbon = Kit.Ribbon(title, width: 680);
        outerPanel
            .Sized(Width, 0)
            .With(Kit.Panel(Vector2.Zero).Fill().OutsideLayout(), innerPanel.With(text), buttons, ribbon);
        Node.Add(Kit.Shade(alpha: 0.45f), outerPanel);
    }

    public Label title { get; } = Kit.Text(size: 46);

    public TextAutoResize text { get; } =
        new(Kit.Paragraph(size: 38).Sized(Width - 120, 0)) { minSizeEnabled = true, minSize = 110 };

    public JuicyButton buttonYes { get; }

    public TextAutoResize yesTextField { get; }

    public JuicyButton? buttonNo { get; }

    public VerticalSorter innerPanel { get; } = new() { autoSizeRectTransform = true, spacing = 12 };

    public VerticalSorter outerPanel { get; } =
        new()
        {
            autoSizeRectTransform = true,
            paddingTop = 72,
            paddingBottom = 52,
            spacing = 28,
        };

    /// <param name="noKey">The text of the red button.</param>
    public static PopupPanelAutoResize YesNo(string noKey = "cancel") => new(noKey);

    public static PopupPanelAutoResize Ok() => new(noKey: null);

    /// <summary>An alert whose first button, Quit, leaves the game.</summary>
    /// <param name="noKey">The text of the button that stays, if there is one.</param>
    public static PopupPanelAutoResize Quit(string? noKey = null) => new(noKey, quits: true);

    public static PopupPanelAutoResize RateUs() =>
        new("not_now", Kit.Line(8, [.. Enumerable.Range(0, 5).Select(_ => Kit.Icon("star").Node)]).Sized(0, 96));
}
