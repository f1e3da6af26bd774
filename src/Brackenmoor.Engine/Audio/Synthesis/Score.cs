/*
 * Reads a score line by line into settings, tracks, phrases and one flat list of notes, then
 * renders that list onto a tape and masters it. A play line copies notes out of its phrases at
 * once, so tracks and phrases must be defined above it, and a bar length counts only for phrase
 * lines below it. Step, level, reverb and loop are not used until Render, so they may stand
 * anywhere and the last value wins.
 */
using System.Globalization;

namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>A piece of music in the notation that assets/audio/README.md describes.</summary>
sealed class Score
{
    readonly Dictionary<string, Track> tracks = [];
    readonly Dictionary<string, Phrase> phrases = [];
    /// <summary>
    /// Starts are in steps from the beginning of the piece, already transposed; seconds come in
    /// only when rendering.
    /// </summary>
    readonly List<(Track Track, Note Note)> notes = [];
    float stepSeconds = 0.25f;
    float stepsPerBar = 8;
    float level = -16;
    float reverb;
    /// <summary>
    /// The length of all sections so far, and so the start of the next one.
    /// </summary>
    float steps;
    bool loops;

    public static Score Parse(string text, Func<string, Recipe> findInstrument)
    {
        var score = new Score();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                var words = line.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
                score.Read(words, findInstrument);
            }
            catch (FormatException error)
            {
                // Only format errors gain a line number, which is why the helpers below report bad
                // input with this exception type.
                throw new FormatException($"Line {index + 1}: {error.Message}", error);
            }
        }
        return score;
    }

    public float[] Render()
    {
        // Spare capacity rather than a limit: the tape still grows if a note rings on for longer.
        const float roomForTails = 5;
        var seconds = steps * stepSeconds;
        var tape = new Tape(seconds + roomForTails);
        // A new source with its fixed seed on each call makes the strays in touch and timing
        // repeat exactly; they depend on the order of the notes.
        var chance = new Noise();
        foreach (var (track, note) in notes)
            track.Play(tape, note.Start * stepSeconds, note.Hz, note.Length * stepSeconds, note.Gain, chance);
        // For a loop, passing the length without tails makes the mastering fold whatever rings
        // past it back over the start.
        return Mastering.Finish(tape, level, reverb, loops ? seconds : null);
    }

    void Read(string[] words, Func<string, Recipe> findInstrument)
    {
        switch (words)
        {
            case []:
                break;
            case ["step", var value]:
                stepSeconds = Number(value);
                break;
            case ["bar", var value]:
                stepsPerBar = Number(value);
                break;
            case ["level", var value]:
                level = Number(value);
                break;
            case ["reverb", var value]:
                reverb = Number(value);
                break;
            case ["loop"]:
                loops = true;
                break;
            case ["track", var name, var instrument, var decibels]:
                tracks[name] = new Track(findInstrument(instrument), Dsp.FromDecibels(Number(decibels)));
                break;
            case [var name, "=", .. var bars]:
                // An existing phrase is kept, so several lines with the same name add up to one
                // longer phrase.
                phrases.TryAdd(name, new Phrase());
                phrases[name].Append(string.Join(' ', bars), stepsPerBar);
                break;
            case ["play", _, ..]:
                AppendSection([.. words.Skip(1).Select(ReadEntry)]);
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is not a setting, a phrase or a play line.");
        }
    }

    (Track, Phrase, float) ReadEntry(string entry) =>
        entry.Split(':') switch
        {
            [var track, var phrase] => (Find(tracks, track), Find(phrases, phrase), 1),
            [var track, var phrase, var by] => (Find(tracks, track), Find(phrases, phrase), Pitch.Ratio(Number(by))),
            _ => throw new FormatException($"'{entry}' should be track:phrase or track:phrase:semitones."),
        };

    // A section is as long as its longest phrase, and shorter ones repeat.
    void AppendSection((Track Track, Phrase Phrase, float Transposition)[] entries)
    {
        var end = steps + entries.Max(entry => entry.Phrase.Steps);
        foreach (var (track, phrase, transposition) in entries)
        {
            // With phrases of 12 and 8 steps, the section lasts 12: the shorter phrase starts at 0
            // and 8, and its second round is cut after 4 steps.
            for (var start = steps; start < end; start += phrase.Steps)
            {
                // Only a note's start is checked against the end, so one that begins in time keeps
                // its full length and may ring into the next section.
                foreach (var note in phrase.Notes.Where(note => start + note.Start < end))
                    notes.Add((track, note with { Start = start + note.Start, Hz = note.Hz * transposition }));
            }
        }
        steps = end;
    }

    static T Find<T>(Dictionary<string, T> defined, string name) =>
        defined.TryGetValue(name, out var found) ? found : throw new FormatException($"'{name}' is not defined.");

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
