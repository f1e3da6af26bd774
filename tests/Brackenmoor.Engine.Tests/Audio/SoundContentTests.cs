/*
 * Renders the sounds in parallel and gathers complaints about loudness, clipping, length and ends
 * into one list, sorted because parallel work finishes in no fixed order. Loops have to join
 * smoothly, while other sounds have to start and end near zero.
 */
using Brackenmoor.Engine.Audio.Synthesis;

namespace Brackenmoor.Engine.Tests.Audio;

/// <summary>Synthesises every sound of the game and lists all that is wrong with them.</summary>
public sealed class SoundContentTests
{
    const int ShortestThemeSeconds = 45;

    static readonly string[] Themes = ["music/menu", "music/battle"];
    static readonly string[] Loops = [.. Themes, "battle/zap_hum"];

    [Fact]
    public void EverySoundIsFitToPlay()
    {
        var problems = Sounds
            .Names.Union(Loops)
            .AsParallel()
            .SelectMany(name => Check(name).Select(problem => $"{name}: {problem}"))
            .Order()
            .ToList();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    static List<string> Check(string name)
    {
        try
        {
            // The spread runs the iterator inside the try, so an exception from rendering or from
            // a check becomes this sound's only complaint and the others go on.
            return [.. FindProblems(name, SoundFiles.Render(name))];
        }
        catch (Exception problem)
        {
            return [problem.Message];
        }
    }

    static IEnumerable<string> FindProblems(string name, float[] samples)
    {
        var decibels = 20 * MathF.Log10(Dsp.Loudness(samples));
        // Written with "not" so that NaN is reported too; pure silence gives minus infinity.
        if (decibels is not > -35)
            yield return $"is all but silent ({decibels:0} dB)";
        if (decibels > -11)
            yield return $"is far louder than the rest ({decibels:0} dB)";
        if (Dsp.Peak(samples) > 0.95f)
            yield return "clips";
        if (Themes.Contains(name) && samples.Length < ShortestThemeSeconds * Mixer.SampleRate)
            yield return "is too short for a theme";
        if (Loops.Contains(name) ? !JoinsSmoothly(samples) : Math.Abs(samples[0]) + Math.Abs(samples[^1]) > 0.03f)
            yield return "clicks at its ends";
    }

    // The seam may be no steeper than the wave just before it, and the sound must carry on across it.
    static bool JoinsSmoothly(float[] samples)
    {
        const int stretch = 256;
        var end = samples[^stretch..];
        var steepest = end.Zip(end.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        // With a steepest step of 0.02 the seam may jump by 0.03. The peak keeps out a loop that
        // has faded away, which would join smoothly but leave a gap.
        return Math.Abs(samples[0] - samples[^1]) <= 1.5f * steepest && Dsp.Peak(end) > 0.01f;
    }
}
