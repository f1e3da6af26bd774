using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Brackenmoor.Desktop.Windowing;

namespace Brackenmoor.Tools.Bench;

/// <summary><c>bench</c>: measures the real game, in a real window, and prints one name and value a line.</summary>
static class BenchCommand
{
    const double BytesPerMb = 1 << 20;

    public static Command Create()
    {
        var command = new Command(
            "bench",
            "Measures start-up, frames, calls and memory. It needs a display and Release."
        );
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        var (firstStart, start) = StartBench.Measure();
        Print("start_ms", start);
        Print("first_start_ms", firstStart);

        using var window = new GameWindow(Canvas.Size) { WaitsForDisplay = false };
        Art.Prepare(Path.Combine(AppContext.BaseDirectory, "art.bin")).Wait();
        var (raidLoad, leak) = RoundBench.Measure(window);
        Print("raid_load_ms", raidLoad);

        var heavy = FrameBench.HeavyRaid(window);
        Print("step_ms", heavy.Steps.Median);
        Print("step_p99_ms", heavy.Steps.Percentile(99));
        Print("frame_ms", heavy.Frames.Median);
        Print("frame_ratio", heavy.Frames.Median / FrameBench.BareFrame(window));
        Print("menu_frame_ms", FrameBench.SlowestMenuTab(window));
        Print("frame_alloc_bytes", heavy.BytesPerFrame);
        Print("call_ms", CallBench.Measure());
        Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMb);
        Print("leak_mb", leak / BytesPerMb);
    }

    static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
