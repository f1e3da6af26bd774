namespace Brackenmoor.Game.Core;

public static partial class Kit
{
    /// <summary>The height of a button's lip, above which its content is centred.</summary>
    const float ButtonLip = 12;

    public static JuicyButton Button(Tone tone, Vector2 size, string text) =>
        Button(tone, size, Text(text, MathF.Round(size.Y * 0.42f)));

    public static JuicyButton Button(Tone tone, Vector2 size, Label label) =>
        ButtonWith(tone, size, label.Fill(left: 20, top: 0, right: 20, bottom: 0));

    /// <summary>A button whose content is placed by the caller, on its face.</summary>
    public static JuicyButton ButtonWith(Tone tone, Vector2 size, params ReadOnlySpan<Node> content) =>
        Pressable(new Image(Toned("button", tone)).Sized(size)).With(new Node(content).Fill(0, 0, 0, ButtonLip));

    /// <summary>A square button with an icon, and perhaps a caption on its lower edge.</summary>
    public static JuicyButton IconButton(string icon, string caption = "", Tone tone = Tone.Blue, float size = 112) =>
        ButtonWith(tone, new(size), Icon(icon, size * 0.7f)).With(Text(caption, 24).At(Anchor.Bottom, 0, 2));

    /// <summary>Sits on its parent's top right corner.</summary>
    public static JuicyButton CloseButton() =>
        ButtonWith(Tone.Red, new(84), Icon("close", 48)).At(Anchor.TopRight, -22, -22).OutsideLayout();

    /// <summary>Makes any picture a button, on the picture's own node.</summary>
    public static JuicyButton Pressable(Image image)
    {
        image.TakesHits = true;
        image.ColorMode = ColorMode.Card;
        image.Color = Constants.cardColorNormal;
        return Audible(image.Node.Attach(new JuicyButton(image)));
    }

    /// <summary>Makes a group of things one button of the given size, which bounces but is not tinted.</summary>
    public static JuicyButton Pressable(Vector2 size, params ReadOnlySpan<Node> content) =>
        Audible(new JuicyButton().Sized(size).With(new HitArea().Fill()).With(content));

    /// <summary>Makes a click that has no sound of its own stay silent.</summary>
    public static JuicyButton Silent(this JuicyButton button)
    {
        button.ClickSound = null;
        return button;
    }

    static JuicyButton Audible(JuicyButton button)
    {
        button.ClickSound = UISoundName.buttonClick;
        // A wide button that grew by a quarter would leap over its neighbours.
        button.bounceSize = 1 + MathF.Min(0.15f, 24 / MathF.Max(1, button.Node.Width));
        button.pressedSize = 1 - MathF.Min(0.1f, 24 / MathF.Max(1, button.Node.Width));
        return button;
    }
}
