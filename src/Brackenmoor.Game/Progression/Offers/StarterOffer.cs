namespace Brackenmoor.Game.Progression;

/// <summary>The day for which the starter pack is on sale.</summary>
static class StarterOffer
{
    static readonly TimeSpan Duration = TimeSpan.FromDays(1);

    /// <summary>Negative once the offer is over, and before it has begun.</summary>
    public static TimeSpan TimeLeft =>
        StoredSettingsExtended.GetDateTime(SettingKeys.StarterOfferStart, DateTime.MinValue) + Duration - GameClock.Now;

    /// <summary>As in 23:59:07.</summary>
    public static string Countdown => TimeLeft is { Ticks: > 0 } left ? $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}" : "00:00:00";

    public static bool IsRunning => TimeLeft >= TimeSpan.Zero;
}
