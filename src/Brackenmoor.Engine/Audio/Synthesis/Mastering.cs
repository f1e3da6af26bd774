namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>Turns a raw recording into a finished clip: in its hall, at its level, with clean ends.</summary>
static class Mastering
{
    const float HighestPeak = 0.9f;

    /// <summary>A tail is cut where it stays below this share of the peak.</summary>
    const float Silence = 0.002f;
    const int FadeSamples = 256;

    /// <summary>The level is the loudness to reach, in dB; the loop is a length in seconds, if the clip is one.</summary>
    public static float[] Finish(Tape tape, float level, float reverb, float? loop)
    {
        if (reverb > 0)
        {
            tape.Extend(Reverb.Seconds);
            Reverb.Apply(tape.Samples, reverb);
        }

        var peak = Dsp.Peak(tape.Samples);
        var clip = loop is { } seconds ? Fold(tape.Samples, seconds) : Trim(tape.Samples, peak * Silence);
        Dsp.Scale(clip, Math.Min(Dsp.FromDecibels(level) / Dsp.Loudness(clip), HighestPeak / Dsp.Peak(clip)));
        return clip;
    }

    // What rings on past the end is laid over the start, exactly as if the piece had been played twice.
    static float[] Fold(ReadOnlySpan<float> samples, float seconds)
    {
        var loop = new float[Dsp.ToSamples(seconds)];
        for (var start = 0; start < samples.Length; start += loop.Length)
            Dsp.Add(loop, samples[start..Math.Min(samples.Length, start + loop.Length)], 1);
        return loop;
    }

    static float[] Trim(ReadOnlySpan<float> samples, float threshold)
    {
        var length = samples.Length;
        while (length > 0 && Math.Abs(samples[length - 1]) <= threshold)
            length--;

        var clip = samples[..length].ToArray();
        for (var i = 0; i < Math.Min(FadeSamples, length); i++)
            clip[length - 1 - i] *= i / (float)FadeSamples;
        return clip;
    }
}
