namespace Brackenmoor.Engine.Drawing;

/// <summary>A number that is drawn by chance between two ends.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Roll() => Dice.Range(Min, Max);
}

/// <summary>How particles are born and behave. Distances are in the emitter's space, angles in degrees, times in seconds.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>How many are born at once when the emitter plays.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How long <see cref="PerSecond"/> goes on.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 0.6f;

    /// <summary>The half-axes of the ellipse in which they are born.</summary>
    public Vector2 Origin { get; init; }

    public Spread Direction { get; init; } = (0, 360);
    public Spread Speed { get; init; }
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>At 1, a particle is as large as its sprite is in the world.</summary>
    public Spread Scale { get; init; } = 1;

    /// <summary>The factor of its scale at the end of its life.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Adds its direction of flight to its rotation.</summary>
    public bool PointsForward { get; init; }

    /// <summary>The last share of its life, over which it fades.</summary>
    public float Fade { get; init; } = 0.4f;

    public bool OnRealTime { get; init; }
}
