using System.Runtime.CompilerServices;

namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>The periodic waves. Phases run from 0 to 1, and a step is the phase gained in one sample.</summary>
struct Oscillator
{
    const int TableSize = 8192;

    static readonly float[] SineTable =
    [
        .. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize)),
    ];

    double phase;
    double modulatorPhase;

    /// <summary>A sine whose phase is swung by a second one, by up to the depth in radians.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sine(Span<float> block, float step, float depth, float ratio)
    {
        var table = SineTable;
        var swing = depth / MathF.Tau;
        for (var i = 0; i < block.Length; i++)
        {
            var offset = swing == 0 ? 0 : swing * Look(table, (float)modulatorPhase + i * step * ratio);
            block[i] = Look(table, (float)phase + i * step + offset);
        }
        phase = Wrap(phase + block.Length * step);
        modulatorPhase = Wrap(modulatorPhase + block.Length * step * ratio);
    }

    /// <summary>A sawtooth, or a square made of two of them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Saw(Span<float> block, float step, bool square)
    {
        var at = (float)phase;
        foreach (ref var sample in block)
        {
            sample = Ramp(at, step) - (square ? Ramp(at < 0.5f ? at + 0.5f : at - 0.5f, step) : 0);
            at += step;
            if (at >= 1)
                at--;
        }
        phase = at;
    }

    static double Wrap(double phase) => phase - Math.Floor(phase);

    static float Look(float[] table, float phase) => table[(int)(phase * TableSize) & (TableSize - 1)];

    // The jump is rounded off over two samples; a sharp one would alias into a harsh, out-of-tune whine.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Ramp(float phase, float step)
    {
        var afterJump = phase < step ? 1 - phase / step : 0;
        var beforeJump = phase > 1 - step ? 1 - (1 - phase) / step : 0;
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }
}
