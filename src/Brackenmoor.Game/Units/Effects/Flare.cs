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

    internal override Node Build() => Place(new View(this));

    sealed class View(Flare flare) : SpriteView(Art.Get(flare.Sprite))
    {
        float rotation;

        /// <summary>A share of its life.</summary>
        float age;

        protected override bool TakesFrames => true;

        protected override bool TakesOnlyLateFrames => true;

        protected override void OnEnable()
        {
            (rotation, age) = (flare.Rotation.Roll(), 0);
            Show();
        }

        protected override void OnLateFrame()
        {
            age = MathF.Min(1, age + GameClock.Delta / flare.Seconds);
            Show();
        }

        void Show()
        {
            var progress = flare.Ease.At(age);
            Node.Scale = flare.Stretch * float.Lerp(flare.Scale.From, flare.Scale.To, progress);
            this.At(flare.At + flare.Drift * progress).Rotated(rotation + flare.Turn * progress);
            var left = 1 - age;
            Alpha = flare.Color.A * (left < flare.Fade ? left / flare.Fade : MathF.Sign(left));
        }
    }
}
