/*
 * Parses bars into one list of notes whose starts count from the phrase's beginning; a further
 * Append continues where the last one ended, because Steps is both the write position and the
 * total length.
 */
using System.Globalization;

namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>A run of whole bars that any instrument can play.</summary>
sealed class Phrase
{
    const float AccentGain = 1.6f;

    readonly List<Note> notes = [];

    public IReadOnlyList<Note> Notes => notes;
    public float Steps { get; private set; }

    /// <summary>Appends bars such as "D5:2 F#5! | D4+A4:2 .", checking that each is full.</summary>
    public void Append(string bars, float stepsPerBar)
    {
        foreach (var bar in bars.Split('|', StringSplitOptions.TrimEntries))
        {
            var start = Steps;
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                AppendWord(word);
            // The comparison is exact, and an empty bar, as after a trailing '|', counts as 0
            // steps.
            if (Steps - start != stepsPerBar)
                throw new FormatException($"The bar '{bar}' has {Steps - start} steps, not {stepsPerBar}.");
        }
    }

    void AppendWord(string word)
    {
        var parts = word.Split(':', 2);
        var length = parts is [_, var steps] ? float.Parse(steps, CultureInfo.InvariantCulture) : 1;
        var gain = parts[0].EndsWith('!') ? AccentGain : 1;
        if (parts[0] != ".")
        {
            // An x gets 1 in place of a frequency; since layers multiply it by their own, they
            // sound at their own pitch.
            foreach (var name in parts[0].TrimEnd('!').Split('+'))
                notes.Add(new Note(Steps, length, name == "x" ? 1 : Pitch.Parse(name), gain));
        }
        // Moves on only after the whole chord: D4+A4:2 puts two notes on one start, then advances
        // by 2.
        Steps += length;
    }
}
