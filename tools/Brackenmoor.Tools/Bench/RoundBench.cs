using Brackenmoor.Desktop.Windowing;

namespace Brackenmoor.Tools.Bench;

/// <summary>Goes from the menu into a raid and back, again and again.</summary>
static class RoundBench
{
    const int Rounds = 50;
    const int WarmRounds = 5;

    /// <summary>The median time to a raid's first picture, and the bytes by which the live heap grew once warm.</summary>
    public static (double RaidLoad, long Leak) Measure(GameWindow window)
    {
        using var game = TestGame.InMenu(account => (account.Rank, account.Energy) = (3000, Rounds));
        var (loads, warm) = (new Timings(), 0L);
        for (var round = 1; round <= Rounds; round++)
        {
            loads.Time(() =>
            {
                game.StartRaid();
                window.Draw(game.Stage);
            });
            PlayAWhile();
            SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.MainMenu);
            PlayAWhile();
            if (round == WarmRounds)
                warm = GC.GetTotalMemory(forceFullCollection: true);
        }
        return (loads.Median, GC.GetTotalMemory(forceFullCollection: true) - warm);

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
