namespace Brackenmoor.Game.Online;

// Messages that the back end sends unasked.
public sealed partial class NotificationManager
{
    /// <summary>Empty until the push service has delivered it.</summary>
    public string token { get; private set; } = "";

    // The id is empty from the start of a login until the player's records are there to be changed.
    static bool HasPlayer => BackendManager.isLoggedIn && Store.backendPlayerID != "";

    static void OnMessage(PushMessage message)
    {
        Log.Info($"Push message {message.Id}: {string.Join(", ", message.Data)}");
        if (!BackendManager.isLoggedIn)
            return;
        if (message.Notice is { } notice)
        {
            Log.Info($"Push notice: {notice.Title}: {notice.Body}");
            BackendManager.checkCompleteAttackRequested = true;
            // During a new login the answers may come before the records that they would change: the login's records
            // are as new, so they are then dropped.
            BackendManager.CheckAttackComplete(snapshot =>
            {
                if (HasPlayer)
                    Store.SyncData(snapshot);
            });
            // The villages tab reads the history when a raid ends, but during a battle there is no such tab.
            BackendManager.GetDefendInfo(history =>
            {
                if (HasPlayer)
                    Store.defendHistory = history;
            });
        }
        if (
            HasPlayer
            && message.Data.ContainsKey(PushMessage.SyncDataKey)
            && message.Data.GetValueOrDefault(PushMessage.PlayerIdKey) == Store.backendPlayerID
        )
            ApplySnapshot(message);
    }

    static void ApplySnapshot(PushMessage message)
    {
        try
        {
            Store.SyncData(message.Data.Record(PushMessage.SyncDataKey, ServiceJson.Default.SyncData));
        }
        catch (UnreadableReplyException problem)
        {
            // Nobody waits for it, and the next reply brings another.
            Log.Warning(problem.Message);
        }
    }

    void OnToken(string received)
    {
        token = received;
        Log.Info("PUSH TOKEN RECEIVED");
        if (HasPlayer)
            BackendManager.UpdatePushNotificationToken(token);
    }
}
