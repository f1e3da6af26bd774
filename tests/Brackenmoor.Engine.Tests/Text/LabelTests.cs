/*
 * Checks how label markup is parsed and how labels are laid out. The tag tests go through Shown,
 * which joins the letters that RichText.Parse yields, while the layout tests read TextRect and
 * ShownFontSize from labels of a given size.
 */
using CsCheck;

namespace Brackenmoor.Engine.Tests.Text;

public sealed class LabelTests
{
    /// <summary>
    /// A sprite becomes one letter with code point 0, hence the "\0". Closing tags with nothing
    /// open vanish too, but tags with malformed values, and the sprite name None, stay as plain
    /// text.
    /// </summary>
    [Theory]
    [InlineData("<#ADFF73>gold</color> coins", "gold coins")]
    [InlineData("<size=50%>unclosed", "unclosed")]
    [InlineData("</size></color>x<sprite name=Coin>", "x\0")]
    [InlineData("a < b <#12> <size=%> <sprite name=None>", "a < b <#12> <size=%> <sprite name=None>")]
    public void TagsVanishAndAllElseIsShown(string markup, string shown) => Assert.Equal(shown, Shown(markup));

    [Fact]
    public void ALiteralNameOpensNoTag() => Assert.Equal("<size=900%>Bob", Shown(RichText.Literal("<size=900%>Bob")));

    /// <summary>
    /// Joins up to 14 random pieces, among them half of a surrogate pair, and reads TextRect to
    /// make the label parse and lay out the result.
    /// </summary>
    [Fact]
    public void NoMarkupThrows() =>
        Gen.OneOf("<", ">", "#", "size=", "%", "/", "color", "sprite name=", "9", "\n", " ", "\uD83D", "ж", "word")
            .Array[0, 14]
            .Sample(
                pieces =>
                    _ = new Label(string.Concat(pieces)) { Wraps = true }
                        .Sized(60, 60)
                        .TextRect,
                threads: 1
            );

    [Fact]
    public void ATextWrapsAndThenShrinksToFit()
    {
        var label = new Label("Thornwick will earn 180 coins an hour.", 40) { Wraps = true };
        var (line, block) = (label.PreferredSize(), label.PreferredSize(maxWidth: 300));
        Assert.True(line.X > 300 && block.X <= 300 && block.Y >= 2 * line.Y);

        // The block is the size the wrapped text asked for, so the font keeps its full 40.
        Assert.Equal(40, label.Sized(block).ShownFontSize);
        // The same width with less height forces the text to shrink.
        Assert.InRange(label.Sized(300, 70).ShownFontSize, 20, 35);
        Assert.True(label.TextRect is { Width: <= 300, Height: <= 70.5f });
    }

    /// <summary>A label laid out once, and then changed, stands as one made with the change from the start.</summary>
    [Theory]
    [InlineData("text", false)]
    [InlineData("text", true)]
    [InlineData("font size", false)]
    [InlineData("font size", true)]
    [InlineData("smallest font size", false)]
    [InlineData("align", true)]
    [InlineData("wraps", false)]
    [InlineData("size", true)]
    public void AChangeLaysALabelOutAnew(string change, bool inWorld)
    {
        var (label, made) = (Made(inWorld), Made(inWorld));
        // Reading the rectangle lays out this label before the change, but not its twin. A layout
        // kept by mistake would make the two differ below.
        _ = label.TextRect;
        foreach (var changed in (Label[])[label, made])
            if (change == "text")
                changed.Text = "Ten coins.";
            else if (change == "font size")
                changed.FontSize = 31;
            else if (change == "smallest font size")
                changed.SmallestFontSize = 30;
            else if (change == "align")
                changed.Align = Anchor.BottomLeft;
            else if (change == "wraps")
                changed.Wraps = false;
            else
                changed.Node.Size = new Vector2(200, 120) / (inWorld ? Sprite.UnitsPerWorldUnit : 1);
        Assert.Equal(made.TextRect, label.TextRect);
        Assert.Equal(made.ShownFontSize, label.ShownFontSize);
        // Makes sure that the change matters at all: if it moved nothing, the equalities above
        // would hold even for a stale layout.
        Assert.NotEqual(Made(inWorld).TextRect, label.TextRect);

        static Label Made(bool inWorld) =>
            new Label("Thornwick will earn 180 coins an hour.", 40) { Wraps = true, InWorld = inWorld }.Sized(
                new Vector2(300, 70) / (inWorld ? Sprite.UnitsPerWorldUnit : 1)
            );
    }

    [Fact]
    public void ALabelInTheWorldIsItsTwinOnACanvasInWorldUnits()
    {
        var (world, canvas) = (new Label("1234", 48) { InWorld = true }.TextRect, new Label("1234", 48).TextRect);
        Assert.True(canvas.Width > 0);
        // The world label is smaller by UnitsPerWorldUnit; the tolerance only covers float
        // rounding.
        Assert.InRange(Vector2.Distance(canvas.Min / Sprite.UnitsPerWorldUnit, world.Min), 0, 1e-5f);
        Assert.InRange(Vector2.Distance(canvas.Max / Sprite.UnitsPerWorldUnit, world.Max), 0, 1e-5f);
    }

    static string Shown(string markup)
    {
        var letters = new List<Letter>();
        RichText.Parse(markup, letters);
        // Code points above U+FFFF turn into two chars here, so letters are not the same as chars.
        return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));
    }
}
