namespace Brackenmoor.Game.Menu;

/// <summary>What stands on one place of the squad's carousel: a platform, and whatever its slot holds. Sizes are world units.</summary>
public abstract class SquadFigure : Component
{
    const float PlatformScale = 1.55f;

    static readonly Rect TapArea = new(new Vector2(-3, -2.6f), new Vector2(6, 10));

    readonly Trigger tapTrigger = new(TriggerLayers.ClickableSprite, Shape.Box(TapArea));

    protected SquadFigure()
    {
        Look.Attach(new SortGroup());
        Node.Attach(tapTrigger);
        Node.Add(Look.With(platform));
    }

    /// <summary>What is drawn of the figure as one, at its place's depth, in front of the places behind it.</summary>
    protected Node Look { get; } = new();

    public SpriteView platform { get; } = new SpriteView(Art.Get("menu/squad/plinth")).Scaled(PlatformScale);

    protected override bool TakesFrames => false;

    /// <summary>A trigger doesn't scale with its node, so it is cut to the size of the figure's place.</summary>
    public void FitTapArea(Node place) =>
        tapTrigger.Shape = Shape.Box(new Rect(TapArea.Min * place.Scale, TapArea.Size * place.Scale));

    /// <summary>Grounds what stands on the platform.</summary>
    protected static SpriteView Shadow(float width) =>
        new(Art.Get("effects/ground/shadow")) { Size = new(width, 0.3f * width), Alpha = 0.22f };

    /// <summary>Puts a label on a dark plate before the platform.</summary>
    protected static Node Caption(Label text, float height) =>
        new SpriteView(Art.Get("ui/kit/pill")) { Size = new(5.6f, height) }
            .At(0, -1.1f - height / 2)
            .With(text);
}
