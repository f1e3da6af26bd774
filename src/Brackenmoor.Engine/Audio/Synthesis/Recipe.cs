using System.Text.Json;

namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>A sound effect or an instrument, as layers that sound together.</summary>
sealed record Recipe(Layer[] Layers, float Level = -18, float Reverb = 0, float? Loop = null)
{
    /// <summary>How much softer and shorter each partial of a struck body is than the one below it.</summary>
    const float PartialFalloff = 0.68f;

    public static Recipe Parse(string json) =>
        JsonSerializer.Deserialize(json, RecipeJson.Default.Recipe)
        ?? throw new FormatException("The recipe is empty.");

    /// <summary>Renders the recipe as a finished sound effect.</summary>
    public float[] Render()
    {
        var tape = new Tape();
        Play(tape, pitch: 1, held: Loop ?? float.PositiveInfinity);
        return Mastering.Finish(tape, Level, Reverb, Loop);
    }

    /// <summary>Renders one note of an instrument. All notes come out equally loud, so that a score's levels hold.</summary>
    public float[] RenderNote(float hz, float held)
    {
        var tape = new Tape();
        Play(tape, hz, held);
        Dsp.Scale(tape.Samples, 1 / Dsp.Loudness(tape.Samples));
        return tape.Samples.ToArray();
    }

    void Play(Tape tape, float pitch, float held)
    {
        var noise = new Noise();
        foreach (var layer in Layers)
        {
            var notes = layer.Notes?.Split(' ').Select(Pitch.Parse).ToArray() ?? [pitch];
            for (var i = 0; i < layer.Repeat * notes.Length; i++)
            {
                var lateness = i == 0 ? 0 : layer.Scatter * noise.Next();
                var detune = MathF.Pow(2, layer.Scatter * noise.Next());
                var strike = layer with
                {
                    At = layer.At + (i + lateness) * layer.Every,
                    Gain = layer.Gain * MathF.Pow(layer.Fade, i),
                    Cutoff = layer.Cutoff * detune,
                };
                Strike(tape, strike, layer.Hz * notes[i % notes.Length] * detune, layer.Hold ?? held, noise);
            }
        }
    }

    static void Strike(Tape tape, Layer layer, float hz, float held, Noise noise)
    {
        foreach (var partial in layer.Partials ?? [1])
        {
            if (layer.Sustain > 0 && float.IsInfinity(held))
                throw new FormatException("A layer that sustains needs a hold.");
            if (hz * partial < Mixer.SampleRate / 2)
                LayerRenderer.Render(layer, hz * partial, held, noise, tape.Slice(layer.At, layer.Seconds(held)));
            layer = layer with { Gain = layer.Gain * PartialFalloff, Decay = layer.Decay * PartialFalloff };
        }
    }
}
