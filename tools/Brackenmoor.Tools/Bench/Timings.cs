/*
 * Keeps durations in the order they were taken and sorts them afresh for each percentile, so
 * timing can go on after a reading.
 */
using System.Diagnostics;

namespace Brackenmoor.Tools.Bench;

/// <summary>How long something took, time after time, in milliseconds.</summary>
sealed class Timings
{
    readonly List<double> milliseconds = new(capacity: 4096);

    public int Count => milliseconds.Count;

    public double Median => Percentile(50);

    public static Timings Of(int times, Action action)
    {
        var timings = new Timings();
        for (var i = 0; i < times; i++)
            timings.Time(action);
        return timings;
    }

    public void Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        // An action that throws leaves no timing behind.
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// Takes a recorded value and never interpolates: of 900 timings, 99 picks index 899 * 99 / 100
    /// = 890. With none recorded it throws.
    /// </summary>
    public double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);
}
