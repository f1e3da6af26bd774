/*
 * Synthesises one strike and adds it to what the output already holds, so that strikes can
 * overlap. Each block goes from its wave source through the optional filter to the level ramp and
 * drive. Oscillator phase, filter, string and level last for one call and carry over between
 * blocks, while the noise source is the caller's and advances with use.
 */
using System.Runtime.CompilerServices;

namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>Runs one strike of a layer through its chain: wave, filter, envelope, drive.</summary>
static class LayerRenderer
{
    /// <summary>Pitch, cutoff and envelope are worked out only once in this many samples.</summary>
    const int BlockSize = 32;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Render(Layer layer, float hz, float held, Noise noise, Span<float> output)
    {
        Span<float> buffer = stackalloc float[BlockSize];
        var oscillator = new Oscillator();
        var filter = new Filter(layer.Filter, layer.Q);
        var plucked = layer.Wave == Wave.String ? new PluckedString(hz, noise) : null;
        var level = 0f;

        for (var start = 0; start < output.Length; start += BlockSize)
        {
            var block = buffer[..Math.Min(BlockSize, output.Length - start)];
            // Taken at the block's end, because the level ramp below arrives there with the last
            // sample.
            var time = (start + block.Length) / (float)Mixer.SampleRate;
            var step = hz * layer.BendAt(time) / Mixer.SampleRate;

            if (plucked is not null)
                plucked.Fill(block);
            else if (layer.Wave == Wave.Noise)
                noise.Fill(block);
            else if (layer.Wave == Wave.Sine)
                oscillator.Sine(block, step, layer.Fm * level, layer.FmRatio);
            else
                oscillator.Saw(block, step, square: layer.Wave == Wave.Square);

            if (layer.Filter != FilterKind.None)
                filter.Apply(block, layer.CutoffAt(time));

            // Rising from 0 to 0.64 over a full block gives 0.02 per sample, so the level never
            // jumps between blocks.
            var slope = (layer.LevelAt(time, held) - level) / block.Length;
            for (var i = 0; i < block.Length; i++)
            {
                level += slope;
                var sample = block[i] * level;
                output[start + i] += layer.Gain * (layer.Drive > 0 ? Saturate(sample, layer.Drive) : sample);
            }
        }
    }

    /// <summary>
    /// Full scale maps to itself and quieter samples are lifted: with a drive of 3, 1 stays 1 and
    /// 0.25 becomes about 0.57.
    /// </summary>
    static float Saturate(float sample, float drive) => sample * (1 + drive) / (1 + drive * Math.Abs(sample));
}
