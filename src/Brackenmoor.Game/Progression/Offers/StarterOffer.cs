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

    static DateTime starterPackOfferStartTime =>
        StoredSettingsExtended.GetDateTime(SettingKeys.StarterOfferStart, DateTime.MinValue);
}
