namespace Brackenmoor.Game.Units;

/// <summary>
/// Lets a tree or a building fade while a fighter stands behind it, so that nobody is lost from sight. It still draws in
/// front of him.
/// </summary>
/// <param name="looks">What fades.</param>
/// <param name="drawn">Where it is drawn, around its node.</param>
public sealed class SeeThrough(Node looks, Rect drawn) : Component
{
    public const float FadedOpacity = 0.45f;

    /// <summary>Seconds from whole to faded, and back.</summary>
    const float FadeSeconds = 0.15f;

    /// <summary>How much of a fighter it must cover to fade.</summary>
    const float HiddenShare = 0.3f;

    /// <summary>Someone stands behind it.</summary>
    public bool IsFading { get; private set; }

    protected override bool TakesOnlyLateFrames => true;

    protected override void OnLateFrame()
    {
        IsFading = looks.IsLive && HidesAFighter();
        var step = (1 - FadedOpacity) * GameClock.Delta / FadeSeconds;
        looks.Opacity = Maths.MoveTowards(looks.Opacity, IsFading ? FadedOpacity : 1, step);
    }

    bool HidesAFighter()
    {
        var area = drawn.Transformed(Node.WorldMatrix);
        // Nobody looks at what is out of view.
        if (Camera.Main is { } camera && !camera.View.Overlaps(area))
            return false;
        var depth = Node.WorldDepth;
        var fighters = InSight.All;
        for (var i = 0; i < fighters.Count; i++)
        {
            var body = fighters[i].Area;
            var covered = body.Intersection(area);
            // A smaller depth draws in front.
            if (
                covered is { Width: > 0, Height: > 0 }
                && covered.Width * covered.Height >= HiddenShare * body.Width * body.Height
                && fighters[i].Node.WorldDepth > depth
            )
                return true;
        }
        return false;
    }
}

/// <summary>Marks a fighter whom trees and buildings make way for.</summary>
/// <param name="width">World units, like the height, of the body above its feet.</param>
public sealed class InSight(float width, float height) : Component
{
    static readonly PerStage<List<InSight>> all = new(() => []);

    public static IReadOnlyList<InSight> All => all.Value;

    /// <summary>For a fighter whose headgear changes.</summary>
    public float Height { get; set; } = height;

    /// <summary>Its body, in the world.</summary>
    public Rect Area => new(Node.Position.X - width / 2, Node.Position.Y, width, Height);

    protected override bool TakesFrames => false;

    protected override void OnCreate() => all.Value.Add(this);

    protected override void OnDestroy() => all.Value.Remove(this);
}
