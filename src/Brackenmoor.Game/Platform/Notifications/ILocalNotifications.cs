namespace Brackenmoor.Game.Platform;

/// <summary>Notifications that the device shows by itself. An answer of null means success.</summary>
public interface ILocalNotifications
{
    /// <summary>One came due while the game was in front. Carries its id.</summary>
    Signal<int> Received { get; }

    Signal<int> Tapped { get; }

    /// <summary>The id of the one whose tap started the game.</summary>
    int? OpenedBy { get; }

    void RequestPermission(Action<string?> done);

    /// <summary>Takes the place of a pending one with the same id.</summary>
    void Schedule(LocalNotification notification, long delaySeconds, Action<string?> done);

    void RemoveDelivered();

    void RemovePending();
}
