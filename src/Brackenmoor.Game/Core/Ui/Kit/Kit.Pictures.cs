namespace Brackenmoor.Game.Core;

// Pictures and gauges. None of them stops the pointer.
public static partial class Kit
{
    public static Image Decoration(Sprite sprite) => new(sprite) { TakesHits = false };

    public static Image Decoration(string spriteName) => Decoration(Art.Get(spriteName));

    /// <summary>A decoration with its sprite's own origin, not its middle, on its node's place.</summary>
    public static Image Standing(string spriteName)
    {
        var sprite = Art.Get(spriteName);
        return Decoration(sprite).Pivoted(sprite.Pivot);
    }

    /// <summary>A sprite of <c>ui/icons</c>.</summary>
    public static Image Icon(string name, float size = 96) => Decoration($"ui/icons/{name}").Sized(size, size);

    /// <summary>One of the sprites that texts can hold: Coin, Ruby, Cup and so on.</summary>
    public static Image Symbol(string name, float size = 64) => Decoration($"ui/inline/{name}").Sized(size, size);

    public static Slider Bar(Tone tone, Vector2 size) =>
        new Slider(Decoration(Toned("fill", tone)), margin: 4, Decoration("ui/kit/bar")).Sized(size);

    /// <summary>A short text on a dark plate.</summary>
    public static Image Pill(Vector2 size, Label text) =>
        Decoration("ui/kit/pill").Sized(size).With(text.Fill(left: 12, top: 0, right: 12, bottom: 0));

    /// <summary>Marks what the player has not seen yet.</summary>
    public static Image NewTag() => Decoration("ui/cards/tag").With(Text(Strings.cur["card_new"], 30).Fill(margin: 6));

    /// <summary>A number on a dark plate, with its icon over the left end.</summary>
    public static Node Counter(Image icon, Label value, float width) =>
        Decoration("ui/kit/pill")
            .Sized(width, 54)
            .With(value.Fill(left: icon.Node.Width / 2 + 8, top: 0, right: 16, bottom: 0), icon.At(Anchor.Left, 4, 0));

    /// <summary>A value under its caption, in a hollow of parchment.</summary>
    public static Node Fact(string captionKey, Label value, Vector2 size) =>
        Inset(
            size,
            Ink(Strings.cur[captionKey], 28).At(Anchor.Top, 0, -28),
            value.Fill(left: 16, top: 46, right: 16, bottom: 8)
        );

    /// <summary>A round count or mark. It sits on its parent's top right corner unless it is placed elsewhere.</summary>
    public static Image Badge(Label text, Tone tone = Tone.Red) =>
        Decoration(Toned("badge", tone)).At(Anchor.TopRight, -12, -12).With(text.Fill(margin: 6));

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static Image Rays(float size, Color color)
    {
        var rays = Decoration("ui/kit/rays").Sized(size, size);
        rays.Color = color;
        rays.Node.Attach(new Spinner(degreesPerSecond: -18));
        return rays;
    }

    /// <summary>Rays and a glow, for a prize that has the screen to itself.</summary>
    public static Node Shine(Color color) => new(Rays(1300, color.WithAlpha(0.7f)), Glow(1000, color.WithAlpha(0.8f)));

    public static Image Glow(float size, Color color)
    {
        var glow = Decoration("ui/kit/glow").Sized(size, size);
        glow.Color = color;
        return glow;
    }
}
