namespace Brackenmoor.Game.Platform;

/// <summary>Shows the notifications that come due while the game runs as banners in its window.</summary>
public sealed class InWindowNotifications : ILocalNotifications
{
    readonly List<(LocalNotification Notification, DateTime Due)> pending = [];
    readonly List<NotificationBanner> banners = [];
    StackLayout? tray;

    public Signal<int> Received { get; } = new();

    public Signal<int> Tapped { get; } = new();

    public int? OpenedBy => null;

    public void RequestPermission(Action<string?> done) => DeviceOverlay.Later(() => done(null));

    public void Schedule(LocalNotification notification, long delaySeconds, Action<string?> done)
    {
        pending.RemoveAll(old => old.Notification.Id == notification.Id);
        // What is ready already needs no announcing each time that a screen notices it.
        if (delaySeconds <= 0)
        {
            DeviceOverlay.Later(() => done("A notification must lie in the future."));
            return;
        }
        pending.Add((notification, GameClock.Now.AddSeconds(int.CreateSaturating(delaySeconds))));
        tray ??= OpenTray();
        DeviceOverlay.Later(() => done(null));
    }

    /// <summary>The banners leave after their usual time, so that a player who comes back can still read them.</summary>
    public void RemoveDelivered() => banners.ForEach(banner => banner.LeaveSoon());

    public void RemovePending() => pending.Clear();

    StackLayout OpenTray()
    {
        var column = DeviceOverlay.Show(Kit.Column(spacing: 8).Pin(Anchor.Top, -576, -128));
        column.Every(Wait.NextFrame, DeliverDue);
        return column;

        void DeliverDue()
        {
            for (var i = pending.Count - 1; i >= 0; i--)
            {
                var (notification, due) = pending[i];
                if (due > GameClock.Now)
                    continue;
                pending.RemoveAt(i);
                Deliver(notification, column.Node);
            }
        }
    }

    void Deliver(LocalNotification notification, Node column)
    {
        var banner = column.AddChild(new NotificationBanner(notification, () => Tapped.Raise(notification.Id)));
        banners.RemoveAll(old => !old.Exists);
        banners.Add(banner);
        if (Stage.Current is { IsFocused: true, IsPaused: false })
        {
            banner.LeaveSoon();
            Received.Raise(notification.Id);
        }
        else
            Host.Device.RequestAttention();
    }
}
