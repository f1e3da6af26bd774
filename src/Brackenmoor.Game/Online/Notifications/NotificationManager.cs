/*
 * Schedules local notifications, remembers when each kind is due, and opens the way for push
 * messages. OnStart installs the service, which asks for permission; only a granted permission
 * adds the listeners and starts push messaging with OnToken and OnMessage. The due times live in
 * memory and are kept apart from what the platform holds as pending.
 */
namespace Brackenmoor.Game.Online;

/// <summary>Tells the player when something is ready, with one pending notification of each kind.</summary>
public sealed partial class NotificationManager : PersistentService<NotificationManager>
{
    const string Title = "Brackenmoor";

    readonly Dictionary<NotificationType, DateTime> notificationTimes = [];

    /// <summary>The value is also the notification's identifier.</summary>
    public enum NotificationType
    {
        upgradeCompleted = 0,
        energyMaxed = 1,
        villageCoinMaxed = 2,
        freeChest = 3,
        newPersonalQuest = 4,
    }

    /// <summary>
    /// Installing is put off until OnStart, and the request for permission with it.
    /// </summary>
    protected override bool InstallsOnCreation => false;

    static ILocalNotifications Notifications => Host.Services.Notifications;

    /// <summary>Takes the place of a pending notification of the same kind.</summary>
    public void CreateNotification(string text, NotificationType type, long delaySeconds)
    {
        var icon = type == NotificationType.freeChest ? "icon_small_chest" : "icon_small_swords";
        Notifications.Schedule(
            new((int)type, Title, text, icon),
            delaySeconds,
            error => Log.Info(error ?? $"Notification Added Succesfully: {type}")
        );
        // Set without waiting for the outcome of Schedule. A delay beyond the range of int is
        // clamped, so long.MaxValue counts as 2147483647 seconds, about 68 years, and the sum
        // stays a valid date.
        notificationTimes[type] = GameClock.Now.AddSeconds(int.CreateSaturating(delaySeconds));
    }

    /// <summary>When the kind's latest notification is or was due; null if this run has scheduled none.</summary>
    public DateTime? GetNotificationTime(NotificationType type) =>
        notificationTimes.TryGetValue(type, out var time) ? time : null;

    /// <summary>
    /// Clears the platform's lists only: GetNotificationTime still answers with the times recorded
    /// before.
    /// </summary>
    public void HandleNotificationSchedulings()
    {
        Notifications.RemoveDelivered();
        Notifications.RemovePending();
    }

    protected override void OnStart() => Install();

    protected override void OnInstalled() => Notifications.RequestPermission(OnPermissionAnswered);

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Notifications.RemoveDelivered();
    }

    void OnPermissionAnswered(string? refusal)
    {
        if (refusal is not null)
        {
            Log.Info($"User declined: {refusal}");
            // Leaves before Push.Start, so after a refusal no token is asked for and no push
            // message reaches OnMessage.
            return;
        }
        Log.Info("Local Notifications Authorization granted");
        Notifications.Received.Add(
            this,
            id => Log.Info($"Notification received on foreground: {(NotificationType)id}")
        );
        Notifications.Tapped.Add(
            this,
            id => Log.Info($"User clicked on notification on foreground: {(NotificationType)id}")
        );
        if (Notifications.OpenedBy is { } opener)
            Log.Info($"App is opened by clicking notification: {(NotificationType)opener}");
        Host.Services.Push.Start(OnToken, OnMessage);
    }
}
