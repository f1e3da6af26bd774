/*
 * Plays effects through one source and looping music through another, with a single live instance
 * per stage. OnCreate claims the instance slot, attaches both sources and starts the battle music
 * unless muteMusic is set. Effects pass through PlayAudio, which lets a sound that is not
 * overrideable hold the effect source until it ends.
 */
namespace Brackenmoor.Game.Core;

/// <summary>A self-contained player of music and effects, for a scene that runs without the audio service.</summary>
public sealed class AudioManager : Component
{
    static readonly PerStage<AudioManager?> Instance = new(() => null);

    public readonly Sound clickAudio = Sounds.Get("ui/click");
    public readonly Sound coinCollectAudio = Sounds.Get("loot/coin_collect");
    public readonly Sound cardCollectedAudio = Sounds.Get("loot/card_collect");
    public readonly Sound coinDropAudio = Sounds.Get("loot/coin_drop");
    public readonly Sound loseAudio = Sounds.GetUnplayed("ui/level_down");
    public readonly Sound winAudio = Sounds.GetUnplayed("ui/level_up");
    public readonly Sound inGameMusic1 = Sounds.Get("music/battle");
    public readonly Sound winMusic = Sounds.Get("music/win");
    public readonly Sound loseMusic = Sounds.Get("music/lose");

    readonly SoundSource effectSource = new();
    readonly SoundSource musicSource = new() { Loop = true };
    /// <summary>
    /// Starts true so that the first effect is never held back.
    /// </summary>
    bool lastAudioWasOverrideable = true;

    /// <summary>What a surface sounds like.</summary>
    public enum MaterialType
    {
        Stone = 0,
        Grass = 1,
        Wood = 2,
    }

    public static AudioManager? instance => Instance.Value;

    /// <summary>Keeps the music from starting by itself.</summary>
    public bool muteMusic { get; init; }

    public void PlayMusic(Sound clip)
    {
        musicSource.Clip = clip;
        musicSource.Play();
    }

    public void PlayAudio(Sound clip, bool isOverrideable) => PlayAudio(clip, pitchChange: 0, isOverrideable);

    /// <summary>While a sound that is not overrideable plays, further ones are dropped.</summary>
    public void PlayAudio(Sound clip, float pitchChange, bool isOverrideable)
    {
        // Both conditions are needed: the flag keeps its value after the sound ends, so IsPlaying
        // is what lifts the block. With a win sound played as not overrideable, a click is dropped
        // while it rings and plays once it is over.
        if (!lastAudioWasOverrideable && effectSource.IsPlaying)
            return;
        lastAudioWasOverrideable = isOverrideable;
        effectSource.PlayOneShot(clip, pitchChange);
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            // A second manager leaves before it attaches sources or starts music, so the first
            // keeps playing alone.
            Node.Destroy();
            return;
        }
        Instance.Value = this;
        Node.Attach(effectSource);
        Node.Attach(musicSource);
        // Checked only here, so a later PlayMusic call still starts music.
        if (!muteMusic)
            PlayMusic(inGameMusic1);
    }
}
