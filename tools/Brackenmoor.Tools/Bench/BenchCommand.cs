using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Reflection.PortableExecutable;
using Brackenmoor.Desktop.Windowing;
using Brackenmoor.Engine.Audio;

namespace Brackenmoor.Tools.Bench;

/// <summary><c>bench</c>: measures the real game, in a real window, and prints one name and value a line.</summary>
static class BenchCommand
{
    const double BytesPerMb = 1 << 20;
    const string Stalls = "stalls";
    const string Memory = "memory";
    const string Parts = "parts";

    /// <summary>Of the heavy raid's step, the dearest.</summary>
    const int MostParts = 30;

    static readonly OrderedDictionary<string, Action> Groups = new()
    {
        ["start"] = PrintStart,
        ["frames"] = PrintFrames,
        ["calls"] = () => Print("call_ms", CallBench.Measure()),
        [Stalls] = PrintStalls,
        [Memory] = PrintMemory,
        [Parts] = PrintParts,
    };

    /// <summary>Each is measured in a process of its own: one whose sounds are not made yet, and one that only plays.</summary>
    static readonly string[] Apart = [Stalls, Memory];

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
        Type[] measured = [typeof(GameWindow), typeof(Stage), typeof(TestGame)];
        if (measured.FirstOrDefault(kind => !IsCompiledAhead(kind.Assembly)) is { } plain)
        {
            Console.Error.WriteLine(
                $"{plain.Assembly.GetName().Name} is not compiled ahead, as the game's Release build is: build with -c Release."
            );
            return 1;
        }
        TestGame.CollectsBetweenScenes = true;
        if (only is not null)
        {
            Groups[only]();
            return 0;
        }
        // The parts are no figure of the table, but where to look when one of them grows.
        foreach (var (name, print) in Groups)
            if (!Apart.Contains(name) && name != Parts)
                print();

        foreach (var name in Apart)
        {
            using var player = Process.Start(
                "dotnet",
                [typeof(BenchCommand).Assembly.Location, "bench", "--only", name]
            );
            player.WaitForExit();
            if (player.ExitCode != 0)
                return player.ExitCode;
        }
        return 0;
    }

    /// <summary>Whether it carries machine code beside its IL. Figures of a build without would be the wrong game's.</summary>
    static bool IsCompiledAhead(Assembly assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly.Location));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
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

    static void PrintStalls()
    {
        using var window = OpenWindow();
        Print("menu_stall_ms", FrameBench.LongestFirstMenuFrame(window));
    }

    /// <summary>Milliseconds a frame of the heavy raid's step, by kind of component and callback, or by the stage's own step.</summary>
    static void PrintParts()
    {
        foreach (var (part, milliseconds) in FrameBench.PartsOfHeavyRaid().Take(MostParts))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"part {part} {milliseconds:0.000}"));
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
