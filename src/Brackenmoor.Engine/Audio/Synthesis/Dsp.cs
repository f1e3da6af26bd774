using System.Runtime.InteropServices;

namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>Arithmetic on runs of samples.</summary>
static class Dsp
{
    /// <summary>In samples: about the time over which the ear sums up loudness.</summary>
    const int LoudnessWindow = Mixer.SampleRate / 10;

    public static int ToSamples(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>A natural decay that has fallen by 60 dB, to nothing, when its progress reaches 1.</summary>
    public static float Decay(float progress) => MathF.Exp(-6.9f * progress);

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var loudest = 0f;
        for (var start = 0; start < samples.Length; start += LoudnessWindow / 2)
            loudest = Math.Max(loudest, Energy(samples[start..Math.Min(samples.Length, start + LoudnessWindow)]));
        return MathF.Sqrt(loudest / LoudnessWindow);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = float.MaxNative(peak, Math.Abs(sample));
        return peak;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>Adds a signal to the start of another that is at least as long.</summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        var targets = MemoryMarshal.Cast<float, Vector<float>>(target);
        var sources = MemoryMarshal.Cast<float, Vector<float>>(source);
        for (var i = 0; i < sources.Length; i++)
            targets[i] += sources[i] * gain;
        for (var i = sources.Length * Vector<float>.Count; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    static float Energy(ReadOnlySpan<float> samples)
    {
        var sum = 0f;
        foreach (var sample in samples)
            sum += sample * sample;
        return sum;
    }
}
