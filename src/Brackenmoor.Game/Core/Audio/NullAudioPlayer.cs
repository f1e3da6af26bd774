/*
 * Stands in for a real player where an IAudioPlayer is expected but nothing should be heard. Each
 * method only writes a log line naming the request and its argument, if it has one. Mute calls are
 * logged but not remembered, so they change nothing afterwards.
 */
namespace Brackenmoor.Game.Core;

/// <summary>Plays nothing, and logs what it was asked for.</summary>
public sealed class NullAudioPlayer : IAudioPlayer
{
    public void PlaySound(DropSound sound) => TarvoDebug.Log($"Null audio player tried to play Drop Sound: {sound}");

    public void PlayUISound(UISoundName sound) => TarvoDebug.Log($"Null audio player tried to play UISound {sound}");

    public void PlayWalkSound() => TarvoDebug.Log("Null audio player tried to play walk sound");

    public void PlayMusic(MusicName music) => TarvoDebug.Log($"Null audio player tried to play MUSIC: {music}");

    public void StopMusic() => TarvoDebug.Log("Null audio player tried to stop MUSIC: ");

    public void MuteSound(bool mute) => TarvoDebug.Log($"Null audio player tried to change SOUND mute state to {mute}");

    public void MuteMusic(bool mute) => TarvoDebug.Log($"Null audio player tried to change MUSIC mute state to {mute}");
}
