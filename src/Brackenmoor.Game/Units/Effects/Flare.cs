namespace Brackenmoor.Game.Units;

/// <summary>A sprite of an effect that pops up, perhaps drifts and turns, and fades.</summary>
public sealed record Flare(string Sprite, float Seconds) : VisiblePiece(Seconds)
{
    /// <summary>Its scale at the start and at the end.</summary>
    public (float From, float To) Scale { get; init; } = (0.5f, 1);

    /// <summary>Multiplies the scale; (1, 0.5) lays a round sprite on the ground.</summary>
    public Vector2 Stretch { get; init; } = Vector2.One;

    /// <summary>World units that it moves in its life.</summary>
    public Vector2 Drift { get; init; }

    public Spread Rotation { get; init; }

    /// <summary>Degrees that it turns in its life.</summary>
    public float Turn { get; init; }

    /// <summary>Paces its growth, drift and turn.</summary>
    public Ease Ease { get; init; } = Ease.OutCubic;

    /// <summary>The last share of its life, over which it fades.</summary>
    public float Fade { get; init; } = 0.5f;

    internal override void Play(Node effect)
    {
        var view = Place(new SpriteView(Art.Get(Sprite)), effect);
        var rotation = Rotation.Roll();
        Show(0);
        Tween.Value(view, 0, 1, Seconds, Show).Ease(Ease.Linear).OnComplete(view.Node.Destroy);

        void Show(float age)
        {
            var progress = Ease.At(age);
            view.Node.Scale = Stretch * float.Lerp(Scale.From, Scale.To, progress);
            view.At(At + Drift * progress).Rotated(rotation + Turn * progress);
            view.Alpha = Fade > 0 ? Color.A * Maths.Clamp01((1 - age) / Fade) : Color.A;
        }
    }
}
