/*
 * Particles live in a list of structs, in the emitter's own space, so moving the node carries them
 * all along. Playing sets how long births go on and emits the burst; each frame then adds the
 * births that are due, moves and ages the particles, and drops the dead. Drawing only reads that
 * state and gives each particle its own pose and opacity.
 */
using System.Runtime.InteropServices;

namespace Brackenmoor.Engine.Drawing;

/// <summary>An emitter of simple sprite particles, which move with its node. It plays whenever it is enabled.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    readonly List<Particle> particles = new(style.Burst);
    float emittingFor;
    float birthsOwed;
    /// <summary>
    /// Only ever grows, so the bounds cover the farthest that a particle has come since the emitter
    /// was made.
    /// </summary>
    float reach;

    /// <summary>Destroys its node when the last particle is gone.</summary>
    public bool RemovesItself { get; init; }

    public override Rect Bounds => new Rect().Grown(reach);

    protected internal override bool TakesFrames => true;

    protected internal override bool TakesLateFrames => false;

    /// <summary>
    /// Particles that are still alive stay, and the new burst joins them.
    /// </summary>
    public void Play()
    {
        emittingFor = style.PerSecond > 0 ? style.Duration : 0;
        for (var i = 0; i < style.Burst; i++)
            Emit();
    }

    /// <summary>No more are born; the living finish their lives.</summary>
    public void Stop() => emittingFor = 0;

    protected override void OnEnable() => Play();

    protected override void OnDisable() => particles.Clear();

    protected internal override void OnFrame()
    {
        var seconds = style.OnRealTime ? GameClock.RealDelta : GameClock.Delta;
        // The clamp counts just the part of the frame in which births still go on. Fractions carry
        // over: 30 per second over 0.05 seconds owes 1.5, so one is born and 0.5 waits.
        birthsOwed += style.PerSecond * Math.Clamp(emittingFor, 0, seconds);
        emittingFor -= seconds;
        for (; birthsOwed >= 1; birthsOwed--)
            Emit();

        var living = 0;
        // Taken after the births, since a list that grows may move to a new array and leave the
        // span on the old one.
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity.Y -= style.Gravity * seconds;
            // Dividing slows a particle without ever turning it round, however long the frame:
            // drag 1 over 0.5 seconds divides by 1.5.
            particle.Velocity /= 1 + style.Drag * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            reach = MathF.Max(reach, particle.Position.Length() + particle.Radius);
            // Survivors move up over the dead and keep their order; the leftover tail is cut off
            // below.
            if (particle.Age < 1)
                all[living++] = particle;
        }
        particles.RemoveRange(living, particles.Count - living);
        if (RemovesItself && particles.Count == 0 && emittingFor <= 0)
            Node.Destroy();
    }

    internal override void Draw(Painter painter)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var heading = style.PointsForward ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0;
            var pose =
                Matrix3x2.CreateScale(
                    particle.Scale * float.Lerp(1, style.EndScale, particle.Age) / Sprite.UnitsPerWorldUnit
                ) * Matrix3x2.CreateRotation(heading + float.DegreesToRadians(particle.Rotation));
            pose.Translation = particle.Position;
            // With a fade of 0.4, a particle is opaque until age 0.6 and half gone at 0.8. A fade
            // of 0 would divide by zero, so it is left out.
            if (painter.Begin(this, pose, opacity: style.Fade > 0 ? Maths.Clamp01((1 - particle.Age) / style.Fade) : 1))
                painter.Stretch(particle.Sprite, particle.Sprite.Bounds);
        }
    }

    void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction.Roll()));
        var particle = new Particle
        {
            Sprite = Dice.Pick(style.Sprites),
            Life = style.Life.Roll(),
            Position = Dice.InsideUnitCircle() * style.Origin,
            Velocity = new Vector2(cos, sin) * style.Speed.Roll(),
            Scale = style.Scale.Roll(),
            Rotation = style.Rotation.Roll(),
            Spin = style.Spin.Roll(),
        };
        // The size runs evenly from 1 to the end scale, so the larger of the two is its peak.
        particle.Radius = particle.Sprite.WorldSize.Length() * particle.Scale * MathF.Max(1, style.EndScale);
        particles.Add(particle);
    }

    struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Life;

        /// <summary>A share of its life.</summary>
        public float Age;

        public float Scale;
        public float Rotation;
        public float Spin;

        /// <summary>How far from its place it may paint, at its largest.</summary>
        public float Radius;
    }
}
