/*
 * Renders recipes and scores and measures how strongly chosen frequencies sound in them, or parses
 * faulty text and checks the exception. Scores are tried with the same short sine for every
 * instrument, so that only notes and timing matter.
 */
using System.Text.Json;
using Brackenmoor.Engine.Audio.Synthesis;

namespace Brackenmoor.Engine.Tests.Audio;

/// <summary>Recipes and scores come out in tune and in time, and mistakes in them are named.</summary>
public sealed class SynthesisTests
{
    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("saw", "Bb2", 116.54)]
    [InlineData("square", "C4", 261.63)]
    [InlineData("string", "D2", 73.42)]
    [InlineData("string", "F#5", 739.99)]
    public void EveryWaveIsInTune(string wave, string note, double hz)
    {
        var samples = Recipe
            .Parse($$"""{ "layers": [{ "wave": "{{wave}}", "notes": "{{note}}", "decay": 1.5 }] }""")
            .Render();

        // Tries 41 tunings, from 20 cents below the note to 20 above, a cent being 1/1200 of an
        // octave; the one that sounds strongest must lie within 2.
        var strongestCents = Enumerable
            .Range(-20, 41)
            .MaxBy(cents => Strength(samples, hz * Math.Pow(2, cents / 1200.0)));

        Assert.InRange(strongestCents, -2, 2);
    }

    [Fact]
    public void SectionsFollowEachOtherAndShortPhrasesRepeat()
    {
        var samples = Parse(
                """
                step 0.1
                bar 2
                loop
                track lead blip 0
                tune = A4:2
                tune = . A4 // continued
                beat = E5 .
                play lead:tune lead:beat
                play lead:tune:12
                """
            )
            .Render();

        int[] pitches = [440, 659, 880];
        var heard = samples
            .Chunk(Mixer.SampleRate / 10)
            .Select(step => string.Join('+', pitches.Where(hz => Strength(step, hz) > 40)));
        // Each entry is one step of 0.1 s. The two-step beat plays twice under the four-step tune,
        // and the second section, 12 semitones up, turns 440 into 880. The held A4 has decayed by
        // its second step, which counts as silent.
        Assert.Equal(["440+659", "", "659", "440", "880", "", "", "880"], heard);
    }

    [Theory]
    [InlineData("tune = A4:3", "has 3 steps, not 8")]
    [InlineData("tune = H4:8", "'H4' is not a note")]
    [InlineData("play lead:tune", "'tune' is not defined")]
    [InlineData("tempo 90", "'tempo 90' is not a setting")]
    public void AMistakeInAScoreIsNamedWithItsLine(string line, string complaint)
    {
        var error = Assert.Throws<FormatException>(() => Parse($"track lead blip 0\n{line}"));

        Assert.StartsWith("Line 2:", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void MisspellingsAreErrorsRatherThanOtherSounds()
    {
        Assert.Throws<JsonException>(() => Recipe.Parse("""{ "layers": [{ "wave": "sine", "dekay": 1 }] }"""));
        Assert.Throws<InvalidDataException>(() => Sounds.Get("ui/clik"));
    }

    static Score Parse(string text) => Score.Parse(text, _ => new Recipe([new Layer(Wave.Sine, Decay: 0.1f)]));

    static double Strength(float[] samples, double hz)
    {
        // A Fourier sum at a single frequency. It grows with the number of samples, so the limit
        // of 40 above suits chunks of one step.
        var sum = Complex.Zero;
        for (var i = 0; i < samples.Length; i++)
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hz * i / Mixer.SampleRate);
        return sum.Magnitude;
    }
}
