namespace Brackenmoor.Game.Core;

// What the store asks of the back end by itself.
public sealed partial class PlayerDataManager
{
    static readonly Wait ActivityInterval = Wait.Seconds(300);
    static readonly Wait SyncInterval = Wait.Seconds(30);

    Routine? activityTimer;

    public void SyncManual()
    {
        if (BackendManager.isLoggedIn)
            BackendManager.Sync(Apply, error => TarvoDebug.LogWarning(error));

        void Apply(SyncData? snapshot, DefendInfoData[]? history)
        {
            if (snapshot is not null)
                SyncData(snapshot);
            if (history is not null)
                defendHistory = history;
        }
    }

    public IEnumerator<Wait> SyncRegularly() => AfterEach(SyncInterval, SyncManual);

    static IEnumerator<Wait> AfterEach(Wait interval, Action action)
    {
        while (true)
        {
            yield return interval;
            action();
        }
    }

    void StartActivityReports() => activityTimer ??= Run(AfterEach(ActivityInterval, BackendManager.UpdateActivity));
}
