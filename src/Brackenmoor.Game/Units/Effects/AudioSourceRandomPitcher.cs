namespace Brackenmoor.Game.Units;

/// <summary>Plays a source's clip once, in its first frame, at a random pitch.</summary>
public sealed class AudioSourceRandomPitcher : Component
{
    readonly SoundSource source;

    /// <param name="autoPlay">Takes the playing over from the source, which then no longer starts by itself.</param>
    public AudioSourceRandomPitcher(SoundSource source, bool autoPlay = true)
    {
        this.source = source;
        if (autoPlay)
            source.PlaysOnEnable = false;
    }

    /// <summary>The lowest and the highest pitch.</summary>
    public Vector2 pitchRange { get; init; } = Vector2.One;

    protected override void OnStart()
    {
        source.Pitch = Dice.Range(pitchRange.X, pitchRange.Y);
        source.Play();
    }
}
