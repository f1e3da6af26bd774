namespace Brackenmoor.Engine.Audio;

/// <summary>The settings that one source's voices share. The game writes them and the device's thread reads them.</summary>
sealed class Channel
{
    public volatile int Priority = 128;
    public volatile float Volume = 1;
    public volatile float Pitch = 1;
    public volatile bool Mute;
    public volatile bool Loop;
}
