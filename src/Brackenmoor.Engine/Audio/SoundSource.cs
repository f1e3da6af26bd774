namespace Brackenmoor.Engine.Audio;

/// <summary>Plays one clip at a time and any number of one-shots over it. Its sound ends when it stops running.</summary>
public sealed class SoundSource : Component
{
    const float MaxVolume = 2;
    const float MinPitch = 0.1f;
    const float MaxPitch = 4;

    readonly Channel channel = new();

    /// <summary>What <see cref="Play"/> plays.</summary>
    public Sound? Clip { get; set; }

    /// <summary>Plays the clip whenever the source starts running, as an effect's or a hum's does.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Lets what is playing ring out after the node is gone, as a death sound must. Loops still end.</summary>
    public bool OutlivesNode { get; set; }

    /// <summary>From 0 to 255. When too much plays at once, the higher numbers fall silent first.</summary>
    public int Priority
    {
        get => channel.Priority;
        set => channel.Priority = value;
    }

    /// <summary>From 0 to 2.</summary>
    public float Volume
    {
        get => channel.Volume;
        set => channel.Volume = Math.Clamp(value, 0, MaxVolume);
    }

    /// <summary>The playing speed: 2 is an octave up. The time scale has no effect on it.</summary>
    public float Pitch
    {
        get => channel.Pitch;
        set => channel.Pitch = Math.Clamp(value, MinPitch, MaxPitch);
    }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get => channel.Mute;
        set => channel.Mute = value;
    }

    /// <summary>Whether the clip repeats. One-shots never do.</summary>
    public bool Loop
    {
        get => channel.Loop;
        set => channel.Loop = value;
    }

    /// <summary>Whether its clip or one of its one-shots is playing.</summary>
    public bool IsPlaying => Mixer.IsPlaying(channel);

    protected internal override bool TakesFrames => false;

    static Mixer Mixer => Stage.Current.Mixer;

    /// <summary>Plays the clip from its start, cutting off the one before. A source that isn't running stays silent.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;
        Mixer.Stop(channel, oneShotsToo: false);
        if (Clip is not null)
            Mixer.Play(channel, Clip, volume: 1, oneShot: false);
    }

    /// <summary>Plays a sound over whatever is playing, at the present pitch.</summary>
    public void PlayOneShot(Sound sound) => PlayOneShotAtVolume(sound, 1);

    /// <summary>The volume, of up to 2, multiplies the source's own.</summary>
    public void PlayOneShotAtVolume(Sound sound, float volume)
    {
        if (IsRunning)
            Mixer.Play(channel, sound, Math.Clamp(volume, 0, MaxVolume), oneShot: true);
    }

    public void Stop() => Mixer.Stop(channel, oneShotsToo: true);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (Loop || !OutlivesNode)
            Mixer.Stop(channel, oneShotsToo: !OutlivesNode);
    }
}
