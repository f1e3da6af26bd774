namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>A recording that grows as sounds are laid over it.</summary>
sealed class Tape(float expectedSeconds = 0)
{
    float[] samples = new float[Dsp.ToSamples(expectedSeconds)];
    int length;

    public Span<float> Samples => samples.AsSpan(0, length);

    /// <summary>A stretch of the tape, given in seconds, to add to.</summary>
    public Span<float> Slice(float at, float seconds) => Reserve(Dsp.ToSamples(at), Dsp.ToSamples(seconds));

    public void Add(float at, ReadOnlySpan<float> sound, float gain) =>
        Dsp.Add(Reserve(Dsp.ToSamples(at), sound.Length), sound, gain);

    /// <summary>Lengthens the tape with silence.</summary>
    public void Extend(float seconds) => Reserve(length, Dsp.ToSamples(seconds));

    Span<float> Reserve(int start, int count)
    {
        length = Math.Max(length, start + count);
        if (length > samples.Length)
            Array.Resize(ref samples, Math.Max(length, samples.Length * 2));
        return samples.AsSpan(start, count);
    }
}
