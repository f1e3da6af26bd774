namespace Brackenmoor.Engine.Audio;

/// <summary>Keeps a signal below full scale by turning it down at once and back up slowly; quiet ones pass untouched.</summary>
sealed class Limiter
{
    const float Knee = 0.7f;
    const float Ceiling = 0.98f;

    /// <summary>What is left of a peak after one sample: it is forgotten in about 0.15 s.</summary>
    const float Release = 1 - 1 / (0.15f * Mixer.SampleRate);

    float peak = Knee;

    public void Apply(Span<float> samples)
    {
        const float headroom = Ceiling - Knee;
        foreach (ref var sample in samples)
        {
            peak = Math.Max(Math.Max(Math.Abs(sample), peak * Release), Knee);
            if (peak > Knee)
                sample *= (Knee + headroom * MathF.Tanh((peak - Knee) / headroom)) / peak;
        }
    }
}
