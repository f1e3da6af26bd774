namespace Brackenmoor.Game.Core;

// Playing at a pitch of 1, give or take a random change, so that a repeated sound doesn't tire the ear.
public static partial class ExtensionMethods
{
    public static void PlayOneShot(this SoundSource source, Sound clip, float pitchChange)
    {
        source.Pitch = RandomPitch(pitchChange);
        source.PlayOneShot(clip);
    }

    /// <summary>Without a clip, plays the one that the source has.</summary>
    public static void Play(this SoundSource source, Sound? clip, float pitchChange)
    {
        source.Pitch = RandomPitch(pitchChange);
        source.Clip = clip ?? source.Clip;
        source.Play();
    }

    static float RandomPitch(float pitchChange) => 1 + Dice.Range(-pitchChange, pitchChange);
}
