namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>Turns note names into frequencies, in equal temperament with A4 at 440 Hz.</summary>
static class Pitch
{
    const string Semitones = "C D EF G A B";

    /// <summary>The frequency of a note such as C4, F#5 or Bb2.</summary>
    public static float Parse(string note)
    {
        if (note is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"'{note}' is not a note.");

        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var octave = note[^1] - '0';
        return 440 * Ratio(Semitones.IndexOf(note[0]) - Semitones.IndexOf('A') + accidental + 12 * (octave - 4));
    }

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);
}
