using System.Globalization;

namespace Brackenmoor.Game.Progression;

/// <summary>The day for which the starter pack is on sale.</summary>
static class StarterOffer
{
    static readonly TimeSpan Duration = TimeSpan.FromDays(1);

    /// <summary>Negative once the offer is over, and before it has begun.</summary>
    public static TimeSpan TimeLeft => starterPackOfferStartTime + Duration - GameClock.Now;

    /// <summary>As in 23:59:07.</summary>
    public static string Countdown =>
        (IsRunning ? TimeLeft : TimeSpan.Zero).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public static bool IsRunning => TimeLeft >= TimeSpan.Zero;

    /// <summary>
    /// When the offer began. A start that lies ahead, as it does once a clock set forward is put right, is moved to
    /// now, so that the offer still runs for a day and no longer.
    /// </summary>
    static DateTime starterPackOfferStartTime
    {
        get
        {
            var start = StoredSettingsExtended.GetDateTime(SettingKeys.StarterOfferStart, DateTime.MinValue);
            if (start <= GameClock.Now)
                return start;
            StoredSettingsExtended.SetDateTime(SettingKeys.StarterOfferStart, GameClock.Now);
            return GameClock.Now;
        }
    }
}
