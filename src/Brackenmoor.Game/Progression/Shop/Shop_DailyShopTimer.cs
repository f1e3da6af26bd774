/*
 * Keeps the countdown on the daily shelf and requests new deals when it runs out. UpdateText runs
 * every second, and calledRefresh limits it to one request per expiry. The reply updates the
 * store, from which the next tick reads its time.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>Counts down to the next day's deals, and asks for them once when it is time.</summary>
public sealed class Shop_DailyShopTimer : Component
{
    readonly Wait waitOneSec = Constants.oneSecond;
    bool calledRefresh;

    public Shop_DailyShopTimer() => Kit.Pill(new(480, 54), timerText).Node.Attach(this);

    public Label timerText { get; } = Kit.Text(size: 30);

    static TimeSpan TimeLeft => Store.playerDailyShopData.timeLeftForNextReset;

    protected override void OnStart()
    {
        // Planned from the time left when this starts, in whole seconds: 90.7 seconds become 90.
        ServiceLocator.notificationManager.CreateNotification(
            Strings.cur["notif_free_chest"],
            NotificationManager.NotificationType.freeChest,
            (long)TimeLeft.TotalSeconds
        );
        UpdateTextEnum();
    }

    void UpdateTextEnum() => Every(waitOneSec, UpdateText);

    void UpdateText()
    {
        var left = TimeLeft;
        // Exactly zero still counts as time left, so the request goes out at the first tick with a
        // negative value.
        if (left >= TimeSpan.Zero)
        {
            timerText.Text = Strings.Format(
                "daily_shop_resets_in",
                left.ToStringGame(maxStrings: 3, shortString: true)
            );
            // Rearms the request for the next expiry; this is the one place that clears the flag.
            calledRefresh = false;
            return;
        }
        timerText.Text = Strings.cur["daily_shop_refreshing"];
        if (calledRefresh)
            return;
        // Set before the call, since the ticks go on while the reply is pending.
        calledRefresh = true;
        BackendManager.RefreshDailyShop(
            (dailyShop, snapshot) =>
            {
                Store.UpdatePlayerDailyShopData(dailyShop);
                Store.SyncData(snapshot);
            }
        );
    }
}
