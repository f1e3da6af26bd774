using Brackenmoor.Desktop.Windowing;

namespace Brackenmoor.Tools.Bench;

/// <summary>Goes from the menu into a raid and back, again and again.</summary>
static class RoundBench
{
    const int TimedRounds = 15;

    /// <summary>By then every arena has been seen, and the picture caches are as full as they get.</summary>
    const int WarmRounds = 20;

    const int Rounds = WarmRounds + 40;

    /// <summary>The median time to a raid's first picture.</summary>
    public static double RaidLoad(GameWindow window)
    {
        using var game = Begin();
        var loads = new Timings();
        for (var round = 1; round <= TimedRounds; round++)
            PlayRound(game, window, loads);
        return loads.Median;
    }

    /// <summary>How much the process grew once warm: its managed heap, and the rest, textures included.</summary>
    public static MemorySample Leak(GameWindow window)
    {
        using var game = Begin();
        var (loads, warm) = (new Timings(), default(MemorySample));
        for (var round = 1; round <= Rounds; round++)
        {
            PlayRound(game, window, loads);
            if (round == WarmRounds)
                warm = MemorySample.Take();
        }
        return MemorySample.Take() - warm;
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
}
