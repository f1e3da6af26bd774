using System.Globalization;

namespace Brackenmoor.Game.Core;

// Server timestamps, and the texts of durations and numbers. "Local" is the device's clock, read in UTC like
// GameClock.Now, so that the difference of two readings holds across a change of daylight saving.
public static partial class ExtensionMethods
{
    /// <summary>What the device's clock reads when the server's reads these seconds since 1970.</summary>
    public static DateTime ServerTime2LocalTime(this int javascriptDate) =>
        DateTime.UnixEpoch.AddSeconds(javascriptDate) + BackendManager.timeOffset;

    /// <summary>Whole seconds since 1970 on the server's clock, held within the range of an int.</summary>
    public static int LocalTime2ServerTime(this DateTime dateTime)
    {
        var sinceEpoch = dateTime.ToUniversalTime() - DateTime.UnixEpoch - BackendManager.timeOffset;
        return int.CreateSaturating(sinceEpoch.Ticks / TimeSpan.TicksPerSecond);
    }

    /// <summary>
    /// How long ago the moment was on the device's clock: nothing while it lies ahead, as it does once the clock was set
    /// back, so that no countdown from it runs longer than its own period.
    /// </summary>
    public static TimeSpan TimeSince(this DateTime moment) =>
        GameClock.Now > moment ? GameClock.Now - moment : TimeSpan.Zero;

    /// <summary>A duration's largest parts that aren't zero. Days and hours are written whatever the limit is.</summary>
    public static string ToStringGame(this TimeSpan timeSpan, int maxStrings, bool shortString)
    {
        var secondsKey = shortString ? "sec_s" : "sec";
        var text = "";
        var parts = 0;
        Append(timeSpan.Days, "day_s");
        Append(timeSpan.Hours, "hour_s");
        if (parts < maxStrings)
            Append(timeSpan.Minutes, shortString ? "min_s" : "min");
        if (parts < maxStrings)
            Append(timeSpan.Seconds, secondsKey);
        // A unit text may end in a blank, which is there to set the next part off.
        return parts > 0 ? text.TrimEnd() : "0 " + Strings.cur[secondsKey];

        void Append(int amount, string unitKey)
        {
            if (amount < 1)
                return;
            text += amount.ToString(CultureInfo.InvariantCulture) + Strings.cur[unitKey];
            parts++;
        }
    }

    public static string ToStringWithCommas(this int val) => val.ToString("N0", CultureInfo.InvariantCulture);
}
