using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Brackenmoor.Desktop.Windowing;
using Brackenmoor.Engine.Audio;

namespace Brackenmoor.Tools.Bench;

/// <summary><c>bench</c>: measures the real game, in a real window, and prints one name and value a line.</summary>
static class BenchCommand
{
    const double BytesPerMb = 1 << 20;
    const string Memory = "memory";

    static readonly OrderedDictionary<string, Action> Groups = new()
    {
        ["start"] = PrintStart,
        ["frames"] = PrintFrames,
        ["calls"] = () => Print("call_ms", CallBench.Measure()),
        [Memory] = PrintMemory,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only one group of figures." };
        only.AcceptOnlyFromAmong([.. Groups.Keys]);
        var command = new Command(
            "bench",
            "Measures start-up, frames, calls and memory. It needs a display and Release."
        )
        {
            only,
        };
        command.SetAction(parsed => Run(parsed.GetValue(only)));
        return command;
    }

    static int Run(string? only)
    {
        TestGame.CollectsBetweenScenes = true;
        if (only is not null)
        {
            Groups[only]();
            return 0;
        }
        foreach (var (name, print) in Groups)
            if (name != Memory)
                print();

        // Memory is measured in a process that does nothing but play.
        using var player = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--only", Memory]);
        player.WaitForExit();
        return player.ExitCode;
    }

    static void PrintStart()
    {
        var (firstStart, start) = StartBench.Measure();
        Print("start_ms", start);
        Print("first_start_ms", firstStart);
    }

    static void PrintFrames()
    {
        using var window = OpenWindow();
        Print("raid_load_ms", RoundBench.RaidLoad(window));
        var heavy = FrameBench.InHeavyRaid(window);
        Print("step_ms", heavy.Steps.Median);
        Print("step_p99_ms", heavy.Steps.Percentile(99));
        Print("frame_ms", heavy.Frames.Median);
        Print("frame_ratio", heavy.Frames.Median / FrameBench.BareFrame(window));
        Print("menu_frame_ms", FrameBench.SlowestMenuTab(window));
        Print("frame_alloc_bytes", heavy.BytesPerFrame);
    }

    /// <summary>A long sitting, with every sound in memory: sixty raids, every tab of the menu, and the heavy raid.</summary>
    static void PrintMemory()
    {
        using var window = OpenWindow();
        Sounds.PrepareInBackground().Wait();
        var leak = RoundBench.Leak(window);
        FrameBench.SlowestMenuTab(window);
        FrameBench.InHeavyRaid(window);
        Print("rss_mb", MemorySample.PeakBytes / BytesPerMb);
        Print("leak_managed_mb", leak.ManagedBytes / BytesPerMb);
        Print("leak_native_mb", leak.NativeBytes / BytesPerMb);
        Print("leak_mb", leak.TotalBytes / BytesPerMb);
    }

    static GameWindow OpenWindow()
    {
        var window = new GameWindow(Canvas.Size) { WaitsForDisplay = false };
        Art.Prepare(Path.Combine(AppContext.BaseDirectory, "art.bin")).Wait();
        return window;
    }

    static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
