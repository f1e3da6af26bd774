using System.Runtime.CompilerServices;

namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>A small hall: damped echoes side by side, smeared by all-pass filters in a row.</summary>
static class Reverb
{
    /// <summary>How long the hall rings.</summary>
    public const float Seconds = 1.3f;

    /// <summary>The share of each echo's highs that the walls swallow.</summary>
    const float Damping = 0.35f;
    const float Diffusion = 0.6f;

    /// <summary>In hertz: the bass stays dry, or it would turn to mud.</summary>
    const float LowCut = 240;

    // In samples, and prime, so that the echoes never line up into a tone.
    static readonly int[] EchoDelays = [1213, 1361, 1499, 1637, 1801, 1979];
    static readonly int[] SmearDelays = [521, 331, 149];

    /// <summary>Adds the hall's answer to the samples, which must end in enough silence to hold it.</summary>
    public static void Apply(Span<float> samples, float amount)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
            Echo(samples, wet, delay);
        foreach (var delay in SmearDelays)
            Smear(wet, delay);
        new Filter(FilterKind.High, q: 0.7f).Apply(wet, LowCut);
        Dsp.Add(samples, wet, amount / MathF.Sqrt(EchoDelays.Length));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Echo(ReadOnlySpan<float> dry, Span<float> wet, int delay)
    {
        var line = new float[delay];
        var feedback = Dsp.Decay(delay / (Seconds * Mixer.SampleRate));
        var previous = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var echo = line[at];
            wet[i] += echo;
            line[at] = dry[i] + feedback * float.Lerp(echo, previous, Damping);
            previous = echo;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Smear(Span<float> samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * line[at];
        }
    }
}
