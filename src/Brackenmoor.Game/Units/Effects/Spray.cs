namespace Brackenmoor.Game.Units;

/// <summary>The particles of an effect. A style that goes on emitting needs a duration.</summary>
public sealed record Spray(ParticleStyle Style)
    : VisiblePiece(Style.Life.Max + (Style.PerSecond > 0 ? Style.Duration : 0))
{
    /// <summary>Quick streaks in all directions, white unless coloured.</summary>
    public static Spray Sparks(int count, float speed = 9) =>
        new(
            Burst("spark", count) with
            {
                Life = (0.15f, 0.3f),
                Speed = (speed / 2, speed),
                Drag = 5,
                Scale = (0.6f, 1),
                EndScale = 0.4f,
                PointsForward = true,
            }
        );

    /// <summary>Small things that are thrown up, tumble and fall.</summary>
    /// <param name="particle">A name in the sheet of particles, such as "bone".</param>
    public static Spray Bits(string particle, int count, float speed = 7) =>
        new(
            Burst(particle, count) with
            {
                Life = (0.4f, 0.65f),
                Direction = (30, 150),
                Speed = (speed / 2, speed),
                Gravity = 22,
                Scale = (0.6f, 1),
                Rotation = (0, 360),
                Spin = (-540, 540),
            }
        );

    /// <summary>Clouds that billow outwards, slow down and thin.</summary>
    public static Spray Puffs(string particle, int count, float speed = 4) =>
        new(
            Burst(particle, count) with
            {
                Life = (0.35f, 0.6f),
                Speed = (speed / 2, speed),
                Gravity = -2,
                Drag = 4,
                Scale = (0.6f, 1),
                EndScale = 0.4f,
                Rotation = (-30, 30),
            }
        );

    internal override Node Build() => Place(new Particles(Style));

    static ParticleStyle Burst(string particle, int count) =>
        new(Art.Get($"effects/particles/{particle}")) { Burst = count };
}
