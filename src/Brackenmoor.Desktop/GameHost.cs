using System.Runtime;
using System.Runtime.InteropServices;
using Brackenmoor.Backend;
using Brackenmoor.Desktop.Windowing;
using Brackenmoor.Engine.Assets;
using Brackenmoor.Game.Core;
using Brackenmoor.Game.Platform;
using Brackenmoor.Game.Scenes;

namespace Brackenmoor.Desktop;

/// <summary>One run of the game, from opening its folder and window to closing them.</summary>
static class GameHost
{
    /// <summary>Returns the exit code.</summary>
    public static int Run(string dataPath, bool opensWorkbench)
    {
        try
        {
            using var folder = new DataFolder(dataPath);
            using var log = new FileLog(folder.LogFile("game"));
            foreach (var draft in folder.ClearedDrafts)
                Log.Info($"Deleted {draft}, which a copy of the game that ended had left half-written.");
            Play(folder, opensWorkbench);
            return 0;
        }
        catch (StartException problem)
        {
            List<string> logs = [Path.Combine(Path.GetTempPath(), StartFailure.Title, "game.log")];
            // The copy that plays on the folder keeps a log of its own there.
            if (!problem.FolderInUse)
                logs.Insert(0, Path.Combine(dataPath, "logs", "game.log"));
            // A box that can't be shown leaves the line on standard error, which is all that there is to do.
            StartFailure.Report(
                problem,
                logs,
                StartFailure.HasDisplay ? text => MessageBox.ShowError(StartFailure.Title, text) : null
            );
            return 1;
        }
    }

    static void Play(DataFolder folder, bool opensWorkbench)
    {
        Faults.AreSurvived = true;
        var config = Installation.Read(GameConfig.Asset, GameConfig.Parse);
        // Without its texts, the game could tell the player nothing.
        Installation.Read(Strings.EnglishFile, Strings.Parse);
        // Both work on other threads while the window opens. The runtime compiles what the last start needed.
        ProfileOptimization.SetProfileRoot(folder.Cache);
        ProfileOptimization.StartProfile("start.profile");
        Art.Prepare(
            Path.Combine(folder.Cache, "art.bin"),
            "menu/title",
            "ui/",
            "arenas/fence",
            "structures/",
            "heroes/a",
            "menu/",
            "weapons/a",
            "cards/"
        );

        using var reports = new FileReports(folder);
        using var backend = new EmbeddedService(
            new()
            {
                DatabasePath = folder.DatabaseFile,
                RulesFolder = AssetFolder.PathOf("rules"),
                TitleId = config.TitleId,
                LogError = Log.Error,
            }
        );
        using var window = new GameWindow();
        using var interrupt = CloseOn(PosixSignal.SIGINT, window);
        using var terminate = CloseOn(PosixSignal.SIGTERM, window);
        var host = new HostServices
        {
            Device = new DesktopDevice(window, folder),
            Backend = backend,
            Analytics = reports,
            CrashLog = reports,
            Config = config,
            OpensWorkbench = opensWorkbench,
        };
        using var stage = GameScenes.Start(
            host,
            new()
            {
                Settings = new(folder.SettingsFile),
                CollectsBetweenScenes = true,
                ReturnFreedNativeMemory = NativeHeap.ReturnFreed,
            }
        );
        window.Run(stage);
        Log.Info("The window was closed.");
    }

    static PosixSignalRegistration CloseOn(PosixSignal signal, GameWindow window) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal ends a game that no longer answers.
                context.Cancel = window.IsOpen;
                window.Close();
            }
        );
}
