/*
 * Filters samples in place, carrying two integrator states from one Apply to the next so that a
 * signal can be processed in runs with a new cutoff for each. Call it on the stored variable, as a
 * copied struct would keep the states to itself.
 */
using System.Runtime.CompilerServices;

namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>A resonant two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
struct Filter(FilterKind kind, float q)
{
    float bandState;
    float lowState;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> samples, float cutoff)
    {
        // The cap, 19,845 Hz, stays clear of half the sample rate, where the tangent blows up.
        var g = MathF.Tan(MathF.PI * Math.Min(cutoff / Mixer.SampleRate, 0.45f));
        var damping = 1 / q;
        var scale = 1 / (1 + g * (g + damping));
        var (bandSum, lowSum) = (bandState, lowState);
        foreach (ref var sample in samples)
        {
            var band = scale * (bandSum + g * (sample - lowSum));
            var low = lowSum + g * band;
            bandSum = 2 * band - bandSum;
            lowSum = 2 * low - lowSum;
            sample = kind switch
            {
                FilterKind.Low => low,
                FilterKind.Band => band * damping,
                _ => sample - band * damping - low,
            };
        }
        (bandState, lowState) = (bandSum, lowSum);
    }
}
