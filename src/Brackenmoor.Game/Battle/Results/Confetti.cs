namespace Brackenmoor.Game.Battle;

/// <summary>Paper that rains down a canvas, also while the game stands still.</summary>
static class Confetti
{
    /// <summary>In world units, which the emitter's scale turns into those of the canvas.</summary>
    static ParticleStyle Style =>
        new(Art.Variants("ui/results/confetti", 5))
        {
            Burst = 30,
            PerSecond = 26,
            Duration = 5,
            Life = (4, 5.5f),
            Origin = new(20, 0.5f),
            Direction = (240, 300),
            Speed = (3, 9),
            Gravity = 4,
            Drag = 0.8f,
            Scale = (0.7f, 1.2f),
            Rotation = (0, 360),
            Spin = (-300, 300),
            Fade = 0.2f,
            OnRealTime = true,
        };

    public static Node Rain() => new Particles(Style).Scaled(Sprite.UnitsPerWorldUnit).At(Anchor.Top, 0, 40);
}
