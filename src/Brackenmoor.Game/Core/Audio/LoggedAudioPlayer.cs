/*
 * Forwards each call straight to the player given to the constructor and keeps no state but that
 * reference, so what is heard, what is muted and what is thrown all depend on the wrapped player.
 */
namespace Brackenmoor.Game.Core;

/// <summary>Passes every request on to another player, unchanged.</summary>
public sealed class LoggedAudioPlayer(IAudioPlayer wrappedAudioPlayer) : IAudioPlayer
{
    public void PlaySound(DropSound sound) => wrappedAudioPlayer.PlaySound(sound);

    public void PlayUISound(UISoundName sound) => wrappedAudioPlayer.PlayUISound(sound);

    public void PlayWalkSound() => wrappedAudioPlayer.PlayWalkSound();

    public void PlayMusic(MusicName music) => wrappedAudioPlayer.PlayMusic(music);

    public void StopMusic() => wrappedAudioPlayer.StopMusic();

    public void MuteSound(bool mute) => wrappedAudioPlayer.MuteSound(mute);

    public void MuteMusic(bool mute) => wrappedAudioPlayer.MuteMusic(mute);
}
