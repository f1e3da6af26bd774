namespace Brackenmoor.Game.Scenes;

/// <summary>The pieces that the workbench's exhibits are put together from.</summary>
static class Bench
{
    public const float ButtonHeight = 88;

    const float ButtonWidth = 300;
    const float GroundSize = 400;

    public static JuicyButton Button(string text, Action onClick, Tone tone = Tone.Blue, float width = ButtonWidth) =>
        Button(Kit.Text(text, 34), onClick, tone, width);

    public static JuicyButton Button(Label label, Action onClick, Tone tone = Tone.Blue, float width = ButtonWidth)
    {
        var button = Kit.Button(tone, new(width, ButtonHeight), label);
        button.onClick.Add(onClick);
        return button;
    }

    /// <summary>A line of explanation and a row of buttons, along the bottom of the screen.</summary>
    public static Node Controls(string hint, params ReadOnlySpan<Node> buttons) =>
        new Canvas(
            CanvasOrder.Scene,
            Kit.Text(hint, 32).At(Anchor.Bottom, 0, buttons.IsEmpty ? 50 : 150),
            Kit.Line(24, buttons).Sized(0, ButtonHeight).At(Anchor.Bottom, 0, 70)
        );

    /// <summary>Interface on a painted backdrop, for an exhibit without a world.</summary>
    public static Node Screen(Node content) =>
        new Canvas(CanvasOrder.Scene, Kit.Decoration("menu/backdrops/troops"), content);

    public static Camera NewCamera(float halfHeight) =>
        new() { HalfHeight = halfHeight, Layers = ~(1 << Layers.Shadow) };

    /// <summary>A meadow with shadows, seen by a camera.</summary>
    public static Node Meadow(Camera camera)
    {
        var shadows = new ShadowCamFollowMain();
        shadows.SetCamSize(camera.HalfHeight);
        var ground = new SpriteView(Art.Get("arenas/fence/floor"))
        {
            Layer = Layers.Floor,
            Size = new(GroundSize),
            Tiled = true,
        };
        return new(camera.With(shadows), ground.At(-GroundSize / 2, GroundSize / 2));
    }

    /// <summary>Stands something on the ground, where it sorts against whatever moves.</summary>
    public static Node Standing(Node thing, Vector2 place)
    {
        thing.Depth = place.Y;
        return thing.At(place);
    }
}
