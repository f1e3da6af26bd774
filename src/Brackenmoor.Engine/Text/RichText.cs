using System.Globalization;
using System.Text;

namespace Brackenmoor.Engine.Text;

/// <summary>A letter or an inline sprite, with the style that the markup gave it.</summary>
readonly record struct Letter(int CodePoint, Sprite? Sprite, float Scale, Color? Color);

/// <summary>
/// The markup of labels: <c>&lt;sprite name=Coin&gt;</c>, <c>&lt;#RRGGBB&gt;</c>, <c>&lt;/color&gt;</c>,
/// <c>&lt;size=80%&gt;</c> and <c>&lt;/size&gt;</c>. Tags need no closing, and what is no tag is shown as it stands.
/// </summary>
public static class RichText
{
    const string InlineSheet = "ui/inline/";

    /// <summary>A private-use character that is drawn as an opening bracket but opens no tag.</summary>
    const char PlainBracket = '\uE000';

    /// <summary>Makes a text, such as a player's name, safe to put into markup.</summary>
    public static string Literal(string text) => text.Replace('<', PlainBracket).ReplaceLineEndings(" ");

    internal static void Parse(ReadOnlySpan<char> markup, List<Letter> letters)
    {
        letters.Clear();
        var style = new Style(1, null);
        while (!markup.IsEmpty)
        {
            if (
                markup[0] == '<'
                && markup.IndexOf('>') is > 0 and var end
                && ApplyTag(markup[1..end], ref style, letters)
            )
            {
                markup = markup[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(markup, out var rune, out var length);
            markup = markup[length..];
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                letters.Add(new(rune.Value == PlainBracket ? '<' : rune.Value, null, style.Scale, style.Color));
        }
    }

    static bool ApplyTag(ReadOnlySpan<char> tag, ref Style style, List<Letter> letters)
    {
        if (tag is "/color")
            style.Color = style.OuterColors?.Count > 0 ? style.OuterColors.Pop() : null;
        else if (tag is "/size")
            style.Scale = style.OuterScales?.Count > 0 ? style.OuterScales.Pop() : 1;
        else if (
            tag is ['#', .. { Length: 6 } hex]
            && int.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var rgb)
        )
        {
            (style.OuterColors ??= []).Push(style.Color);
            style.Color = Color.Hex(rgb);
        }
        else if (
            tag.StartsWith("size=")
            && tag.EndsWith('%')
            && float.TryParse(tag[5..^1], CultureInfo.InvariantCulture, out var percent)
            && percent is > 0 and <= 1000
        )
        {
            (style.OuterScales ??= []).Push(style.Scale);
            style.Scale = percent / 100;
        }
        else if (tag.StartsWith("sprite name=") && Art.Find($"{InlineSheet}{tag[12..].Trim('"')}") is { } sprite)
            letters.Add(new(0, sprite, style.Scale, null));
        else
            return false;
        return true;
    }

    record struct Style(float Scale, Color? Color)
    {
        public Stack<float>? OuterScales;
        public Stack<Color?>? OuterColors;
    }
}
