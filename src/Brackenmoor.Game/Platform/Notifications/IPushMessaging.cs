namespace Brackenmoor.Game.Platform;

/// <summary>Carries the back end's messages to this device.</summary>
public interface IPushMessaging
{
    /// <summary>Both actions run on the main thread. The token is what the back end addresses this device by.</summary>
    void Start(Action<string> onToken, Action<PushMessage> onMessage);
}
