namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>One player of a score: an instrument at a gain. Each distinct note is synthesised only once.</summary>
sealed class Track(Recipe instrument, float gain)
{
    // Nobody plays two notes exactly alike: how far the touch and the timing (in seconds) stray.
    const float TouchSpread = 0.1f;
    const float TimingSpread = 0.006f;

    readonly Dictionary<(float Hz, float Held), float[]> rendered = [];

    public void Play(Tape tape, float at, float hz, float held, float accent, Noise chance)
    {
        if (!rendered.TryGetValue((hz, held), out var samples))
            rendered[(hz, held)] = samples = instrument.RenderNote(hz, held);
        var touch = 1 + TouchSpread * chance.Next();
        tape.Add(at + TimingSpread * Math.Abs(chance.Next()), samples, gain * accent * touch);
    }
}
