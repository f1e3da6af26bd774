/*
 * Typed text arrives through Type and keys through Press, and both change the field only by
 * setting Text. That setter refreshes the label and the placeholder before it raises Changed, so
 * handlers find them up to date. Focus is not stored here but read from the stage's input, and
 * OnLateFrame uses it to blink the caret beside the text.
 */
using System.Text;

namespace Brackenmoor.Engine.Ui;

/// <summary>One line of typed text, shown literally. It takes the keyboard when it appears or is clicked.</summary>
public sealed class TextField : Component, IPointerHandler
{
    const float BlinkSeconds = 1;

    readonly Label label;
    readonly Label placeholder;
    readonly Image caret;

    /// <summary>Both labels become its children; the placeholder shows while it is empty.</summary>
    public TextField(Label label, Label placeholder)
    {
        (this.label, this.placeholder) = (label, placeholder);
        caret = new Image { Color = label.Color }.Sized(3, label.FontSize);
        Node.Add(new HitArea().Fill(), placeholder.Fill(), label.Fill().With(caret));
    }

    public Signal<string> Changed { get; } = new();

    /// <summary>Enter was pressed.</summary>
    public Signal Submitted { get; } = new();

    /// <summary>In UTF-16 code units. It only bounds what can be typed.</summary>
    public int MaxLength { get; init; } = 64;

    public string Text
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            label.Text = RichText.Literal(value);
            placeholder.Enabled = value == "";
            Changed.Raise(value);
        }
    } = "";

    bool HasFocus => Stage.Current.Input.Focus == this;

    void IPointerHandler.OnPointerDown() => Stage.Current.Input.Focus = this;

    protected override void OnEnable() => Stage.Current.Input.Focus = this;

    protected override void OnDisable()
    {
        // Another field may have taken the focus already, and must keep it.
        if (HasFocus)
            Stage.Current.Input.Focus = null;
    }

    protected internal override void OnLateFrame()
    {
        caret.Enabled = HasFocus && GameClock.RealSeconds % BlinkSeconds < BlinkSeconds / 2;
        var x = Text == "" ? placeholder.TextRect.XMin - caret.Node.Width : label.TextRect.XMax + caret.Node.Width;
        caret.Node.LocalPosition = new(x, 0);
    }

    internal void Type(string typed)
    {
        // Input that would overrun the limit is dropped whole, not cut: at 62 of 64 units, three
        // more add nothing.
        if (Text.Length + typed.Length <= MaxLength && !typed.Any(char.IsControl))
            Text += typed;
    }

    internal void Press(Key key)
    {
        if (key == Key.Enter)
            Submitted.Raise();
        else if (key == Key.Backspace)
        {
            // The last rune can span two code units, as an emoji does, and both must go together.
            // On empty text the length is 0 and nothing changes.
            Rune.DecodeLastFromUtf16(Text, out _, out var length);
            Text = Text[..^length];
        }
    }
}
