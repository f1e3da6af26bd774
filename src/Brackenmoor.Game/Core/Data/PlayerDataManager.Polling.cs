namespace Brackenmoor.Game.Core;

// What the store asks of the back end by itself.
public sealed partial class PlayerDataManager
{
    static readonly Wait ActivityInterval = Wait.Seconds(300);
    static readonly Wait SyncInterval = Wait.Seconds(30);
    static readonly Wait ClockReadingInterval = Wait.Seconds(1);

    Routine? activityTimer;
    Routine? clockWatch;
    DateTime? lastClockReading;
    bool isClockSetBack;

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

    void StartActivityReports()
    {
        activityTimer ??= Run(AfterEach(ActivityInterval, BackendManager.UpdateActivity));
        clockWatch ??= Run(AfterEach(ClockReadingInterval, ReadTheClock));
    }

    /// <summary>
    /// A clock set back by more than a long pause leaves the records' times ahead of it, and the countdowns from them
    /// standing still. As after such a pause, the menu logs in again, which brings the back end's records, mended.
    /// A raid is played out first.
    /// </summary>
    void ReadTheClock()
    {
        var now = GameClock.Now;
        isClockSetBack |= lastClockReading - now > longestPause;
        lastClockReading = now;
        if (!isClockSetBack || Stage.Current.Scenes.Index != (int)SceneTransitionManager.Scene.MainMenu)
            return;
        isClockSetBack = false;
        TarvoDebug.Log("The clock was set back. Logging in again.");
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.SplashScreen);
    }
}
