using System.Runtime.CompilerServices;

namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>A string as a pulse that circles a delay line and loses its highs on every round.</summary>
sealed class PluckedString
{
    /// <summary>Where along its length the string is plucked; nearer the end is brighter.</summary>
    const float PluckPoint = 0.14f;
    const float PickNoise = 0.12f;

    readonly float[] line;
    readonly float tuning;
    int index;
    float lastSample;
    float lastDamped;
    float lastTuned;

    public PluckedString(float hz, Noise noise)
    {
        // The damping delays by half a sample, and an all-pass makes up the fraction that keeps high notes in tune.
        var period = Math.Max(Mixer.SampleRate / hz - 0.5f, 3);
        line = new float[(int)(period - 0.1f)];
        var fraction = period - line.Length;
        tuning = (1 - fraction) / (1 + fraction);

        for (var i = 0; i < line.Length; i++)
            line[i] = (i < line.Length * PluckPoint ? 1 : 0) + PickNoise * noise.Next();
        var offset = line.Average();
        foreach (ref var sample in line.AsSpan())
            sample -= offset;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> block)
    {
        foreach (ref var sample in block)
        {
            sample = line[index];
            var damped = (sample + lastSample) / 2;
            line[index] = lastTuned = tuning * (damped - lastTuned) + lastDamped;
            (lastSample, lastDamped) = (sample, damped);
            if (++index == line.Length)
                index = 0;
        }
    }
}
