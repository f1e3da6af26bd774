namespace Brackenmoor.Game.Core;

// Give a label a size and it shrinks to fit; without one it stands at its place by its alignment.
public static partial class Kit
{
    const float SmallestText = 22;
    const float TextOutline = 0.11f;

    /// <summary>White with the dark outline, for art, slate and buttons.</summary>
    public static Label Text(string text = "", float size = 36, Color? color = null) =>
        new(text, size)
        {
            Color = color ?? Color.White,
            Outline = TextOutline,
            OutlineColor = Palette.Outline,
            SmallestFontSize = SmallestText,
        };

    /// <summary>Brown, for parchment.</summary>
    public static Label Ink(string text = "", float size = 34, Color? color = null) =>
        new(text, size) { Color = color ?? Palette.Ink, SmallestFontSize = SmallestText };

    /// <summary>Brown and wrapped, for parchment.</summary>
    public static Label Paragraph(string text = "", float size = 34) => Ink(text, size).Wrapped();

    /// <summary>Outlined text in a battle; the size is in art units.</summary>
    public static Label WorldText(string text = "", float size = 36, bool isStamped = false) =>
        new(text, size)
        {
            InWorld = true,
            IsStamped = isStamped,
            Outline = TextOutline,
            OutlineColor = Palette.Outline,
        };

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label;
    }
}
