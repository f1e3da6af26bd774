using System.Diagnostics;
using Brackenmoor.Desktop.Windowing;

namespace Brackenmoor.Tools.Bench;

/// <summary>Starts the game as a process of its own, and waits for its log to tell of a scene.</summary>
static class StartBench
{
    const int Runs = 3;

    /// <summary>Long enough for a first start to have filled its caches.</summary>
    static readonly TimeSpan FirstSitting = TimeSpan.FromSeconds(15);

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Medians: from an empty data folder to the tutorial, and from then on to the menu.</summary>
    public static (double FirstStart, double Start) Measure()
    {
        var (first, later) = (new Timings(), new Timings());
        for (var i = 0; i < Runs; i++)
        {
            var folder = Directory.CreateTempSubdirectory("brackenmoor-");
            Start(folder, SceneTransitionManager.Scene.TutorialGamePlay, first, thenIdle: FirstSitting);
            Start(folder, SceneTransitionManager.Scene.MainMenu, later, thenIdle: TimeSpan.Zero);
            folder.Delete(recursive: true);
        }
        return (first.Median, later.Median);
    }

    static void Start(DirectoryInfo folder, SceneTransitionManager.Scene scene, Timings timings, TimeSpan thenIdle)
    {
        var log = Path.Combine(folder.FullName, "logs", "game.log");
        using var game = new Process();
        game.StartInfo = new("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder.FullName])
        {
            RedirectStandardError = true,
        };
        timings.Time(() =>
        {
            game.Start();
            var watch = Stopwatch.StartNew();
            while (!Contains(log, GameWindow.SceneShownLine((int)scene)))
            {
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new TimeoutException($"The game never showed {scene}. See {log}.");
                Thread.Sleep(5);
            }
        });
        Thread.Sleep(thenIdle);
        game.Kill();
        game.WaitForExit();
    }

    static bool Contains(string file, string line)
    {
        if (!File.Exists(file))
            return false;
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(line, StringComparison.Ordinal);
    }
}
