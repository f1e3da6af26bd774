namespace Brackenmoor.Game.Core;

/// <summary>Plays the game's sounds and music by name.</summary>
public interface IAudioPlayer
{
    void PlaySound(DropSound sound);
    void PlayUISound(UISoundName sound);
    void PlayWalkSound();
    void PlayMusic(MusicName music);
    void StopMusic();
    void MuteSound(bool mute);
    void MuteMusic(bool mute);
}
