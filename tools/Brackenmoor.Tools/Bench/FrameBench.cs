using Brackenmoor.Desktop.Windowing;

namespace Brackenmoor.Tools.Bench;

/// <summary>Times frames at 1920 x 1080.</summary>
static class FrameBench
{
    const int WarmFrames = 300;
    const int TimedFrames = 900;

    /// <summary>Whoever falls is replaced outside the measured time.</summary>
    public static (Timings Steps, Timings Frames, double BytesPerFrame) InHeavyRaid(GameWindow window)
    {
        using var game = HeavyRaid.Start();
        var (steps, frames, bytes) = (new Timings(), new Timings(), 0L);
        Action step = () => game.Frames();
        Action frame = () =>
        {
            steps.Time(step);
            window.Draw(game.Stage);
        };
        for (var i = -WarmFrames; i < TimedFrames; i++)
        {
            if (i == 0)
                (steps, frames, bytes) = (new(), new(), 0);
            HeavyRaid.Reinforce(game);
            var before = GC.GetAllocatedBytesForCurrentThread();
            frames.Time(frame);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return (steps, frames, (double)bytes / TimedFrames);
    }

    public static double SlowestMenuTab(GameWindow window)
    {
        using var game = TestGame.InMenu(account =>
        {
            account.Rank = 5000;
            account.SetAllCards(level: 6, copies: 40);
            account.SetSquad(HeavyRaid.Squad);
            for (var slot = 0; slot < 5; slot++)
                account.SetVillage(slot, level: 2 * slot, coins: 100);
        });
        return Enum.GetValues<MainMenuManagerV2.MainMenuPanel>()
            .Max(tab =>
            {
                MainMenuServiceLocator.mainMenuManager.SwitchToPanel(tab);
                game.Play(1);
                return MedianFrame(window, game.Stage);
            });
    }

    /// <summary>What this machine needs for a backdrop, 600 turning sprites and 30 labels, with no game behind them.</summary>
    public static double BareFrame(GameWindow window)
    {
        using var stage = new Stage(new() { Seed = 1 });
        var canvas = Stage.Spawn(new Canvas(CanvasOrder.Scene, Kit.Decoration("menu/backdrops/villages")));
        for (var i = 0; i < 600; i++)
            canvas.Node.AddChild(Kit.Symbol("Coin").At(Somewhere())).Node.Attach(new Spinner(degreesPerSecond: 90));
        for (var i = 0; i < 30; i++)
            canvas.With(Kit.Text($"{i * 137}").At(Somewhere()));
        return MedianFrame(window, stage);

        static Vector2 Somewhere() => new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f) * Canvas.Size;
    }

    static double MedianFrame(GameWindow window, Stage stage) =>
        Timings
            .Of(
                times: 150,
                () =>
                {
                    stage.Step(TestGame.FrameSeconds);
                    window.Draw(stage);
                }
            )
            .Median;
}
