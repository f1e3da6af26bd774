namespace Brackenmoor.Game.Online;

/// <summary>Push messaging with no third party: the game service's own messages, in step with its replies.</summary>
public sealed class ServicePush(IGameService service) : IPushMessaging
{
    public void Start(Action<string> onToken, Action<PushMessage> onMessage)
    {
        var inbox = BackendManager.Inbox;
        service.MessagePushed += message => inbox.Interject(() => onMessage(message));
        DeviceOverlay.Later(() => onToken(Guid.NewGuid().ToString("N")));
    }
}
