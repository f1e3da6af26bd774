/*
 * Reads and registers the audio service through Get and Provide; both methods go through the
 * property.
 */
namespace Brackenmoor.Game.Core;

public static partial class ServiceLocator
{
    public static NormalAudioPlayer audioPlayer
    {
        get => Get<NormalAudioPlayer>();
        set => Provide(value);
    }

    public static NormalAudioPlayer GetAudioPlayer() => audioPlayer;

    public static void ProvideAudioPlayer(NormalAudioPlayer service) => audioPlayer = service;
}
