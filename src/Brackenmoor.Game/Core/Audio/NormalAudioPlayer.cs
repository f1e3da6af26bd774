namespace Brackenmoor.Game.Core;

/// <summary>The audio service: one source for each kind of sound, and the stored music and sound switches.</summary>
public sealed partial class NormalAudioPlayer : PersistentService<NormalAudioPlayer>, IAudioPlayer
{
    // When too much plays at once, the higher numbers fall silent first.
    public const int UISoundPriority = 4;
    public const int dropSoundPriority = 5;
    public const int soundPriority = 6;
    public const int coinSoundPriority = 253;
    public const int walkSoundsPriority = 254;
    public const int musicSoundPriorty = 255;

    const float MusicVolume = 0.41f;
    const float WalkPitchChange = 0.1f;
    const string MusicKey = "musicOn";
    const string SoundKey = "soundOn";

    public readonly SoundSource audioSource = new() { Priority = soundPriority };
    public readonly SoundSource dropAudioSource = new() { Priority = dropSoundPriority };
    public readonly SoundSource coinAudioSource = new() { Priority = coinSoundPriority };
    public readonly SoundSource uiAudioSource = new() { Priority = UISoundPriority };
    public readonly SoundSource walkingAudioSource = new() { Priority = walkSoundsPriority };
    public readonly SoundSource musicSource = new()
    {
        Priority = musicSoundPriorty,
        Volume = MusicVolume,
        Loop = true,
    };

    /// <summary>Switching the music on also switches the sound on, without which it would not be heard.</summary>
    public bool musicOn
    {
        get;
        set
        {
            field = value;
            StoredSettingsExtended.SetBool(MusicKey, value);
            MuteMusic(!value);
            if (value)
                soundOn = true;
        }
    } = true;

    /// <summary>Governs everything that is heard, the music included.</summary>
    public bool soundOn
    {
        get;
        set
        {
            field = value;
            StoredSettingsExtended.SetBool(SoundKey, value);
            Stage.Current.Mixer.ListenerVolume = value ? 1 : 0;
        }
    } = true;

    public void PlaySound(Sound clip, float pitchChange) => audioSource.PlayOneShot(clip, pitchChange);

    public void PlaySound(DropSound sound) => dropAudioSource.PlayOneShot(dropSounds[sound]);

    public void PlaySound(CoinSound sound) => coinAudioSource.PlayOneShot(coinSounds[sound]);

    /// <summary>Cuts off the interface sound that is still playing.</summary>
    public void PlayUISound(UISoundName sound) => uiAudioSource.Play(UISounds[sound], pitchChange: 0);

    public void PlayWalkSound() => walkingAudioSource.PlayOneShot(Dice.Pick(walkSounds), WalkPitchChange);

    /// <summary>Loops a piece from its start, also when it is already playing. It ends a result tune that still rings.</summary>
    public void PlayMusic(MusicName music)
    {
        StopMusic();
        musicSource.Clip = musics[music];
        musicSource.Play();
    }

    /// <summary>Plays a piece once in the place of the music, at the music's level and under its switch.</summary>
    public void PlayMusicOnce(MusicName music)
    {
        StopMusic();
        musicSource.PlayOneShot(musics[music]);
    }

    public void StopMusic() => musicSource.Stop();

    /// <summary>Leaves coins and footsteps audible.</summary>
    public void MuteSound(bool mute) => audioSource.Mute = dropAudioSource.Mute = uiAudioSource.Mute = mute;

    public void MuteMusic(bool mute) => musicSource.Mute = mute;

    protected override void OnInstalling()
    {
        Node.Attach(audioSource);
        Node.Attach(dropAudioSource);
        Node.Attach(coinAudioSource);
        Node.Attach(uiAudioSource);
        Node.Attach(walkingAudioSource);
        Node.Attach(musicSource);

        // In this order: music that is on overrules the stored sound switch.
        musicOn = StoredSettingsExtended.GetBool(MusicKey, defaultValue: true);
        soundOn = StoredSettingsExtended.GetBool(SoundKey, defaultValue: true);
    }
}
