using System.Runtime.InteropServices;
using Brackenmoor.Desktop.Windowing;

namespace Brackenmoor.Tools.Bench;

/// <summary>Goes from the menu into a raid and back, again and again.</summary>
static class RoundBench
{
    const int Rounds = 50;
    const int WarmRounds = 5;
    const int TimedRounds = 15;

    static readonly TimeSpan CompilerIdleTime = TimeSpan.FromSeconds(2.1);

    /// <summary>The median time to a raid's first picture.</summary>
    public static double RaidLoad(GameWindow window)
    {
        using var game = Begin();
        var loads = new Timings();
        for (var round = 1; round <= TimedRounds; round++)
            PlayRound(game, window, loads);
        return loads.Median;
    }

    /// <summary>The bytes by which the whole process grew once warm, textures and other native memory included.</summary>
    public static long Leak(GameWindow window)
    {
        using var game = Begin();
        var (loads, warm) = (new Timings(), 0L);
        for (var round = 1; round <= Rounds; round++)
        {
            PlayRound(game, window, loads);
            if (round == WarmRounds)
                warm = SizeWithoutGarbage();
        }
        return SizeWithoutGarbage() - warm;
    }

    static TestGame Begin() => TestGame.InMenu(account => (account.Rank, account.Energy) = (3000, Rounds));

    static void PlayRound(TestGame game, GameWindow window, Timings loads)
    {
        loads.Time(() =>
        {
            game.StartRaid();
            window.Draw(game.Stage);
        });
        PlayAWhile();
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.MainMenu);
        PlayAWhile();

        void PlayAWhile()
        {
            for (var i = 0; i < 4; i++)
            {
                game.Play(1);
                window.Draw(game.Stage);
            }
        }
    }

    static long SizeWithoutGarbage()
    {
        // The runtime's compiler gives up its scratch memory at a collection, once it has been idle for a while.
        for (var i = 0; i < 3; i++)
        {
            Thread.Sleep(CompilerIdleTime);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        if (OperatingSystem.IsLinux())
            _ = ReturnFreedMemory(keptBytes: 0);
        return Environment.WorkingSet;
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int ReturnFreedMemory(nuint keptBytes);
}
