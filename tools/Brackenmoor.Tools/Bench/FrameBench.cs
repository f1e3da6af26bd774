using System.Diagnostics;
using Brackenmoor.Desktop.Windowing;
using Brackenmoor.Engine.Audio;

namespace Brackenmoor.Tools.Bench;

/// <summary>Times frames at 1920 x 1080.</summary>
static class FrameBench
{
    const int WarmFrames = 300;
    const int TimedFrames = 900;

    /// <summary>Of the menu on screen after a start, and at least until the sounds that it asked for are made.</summary>
    static readonly TimeSpan FirstMenuSeconds = TimeSpan.FromSeconds(5);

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

    /// <summary>Where the time of the heavy raid's step goes, with no window: the timing itself makes it a little longer.</summary>
    public static List<(string Part, double Milliseconds)> PartsOfHeavyRaid()
    {
        using var game = HeavyRaid.Start();
        var parts = new FrameParts();
        for (var i = -WarmFrames; i < TimedFrames; i++)
        {
            if (i == 0)
                game.Stage.Parts = parts;
            HeavyRaid.Reinforce(game);
            game.Frames();
        }
        return parts.PerFrame();
    }

    /// <summary>
    /// The longest frame of the menu's first seconds on screen after a start, while the sounds are made beside it as they
    /// are for an audio device. The frames are paced as the window paces them, so that the making gets the time that it
    /// would. Those that make the first picture, up to when it is shown, count to the start instead.
    /// </summary>
    public static double LongestFirstMenuFrame(GameWindow window)
    {
        using var game = new TestGame();
        game.CreateAccount();
        var making = Sounds.PrepareInBackground();
        game.LogIn();
        var (frames, watch) = (new Timings(), Stopwatch.StartNew());
        for (var frame = 1; !making.IsCompleted || frames.Count == 0 || watch.Elapsed < FirstMenuSeconds; frame++)
        {
            Action next = () =>
            {
                game.Frames();
                window.Draw(game.Stage);
            };
            if (window.ShownFrame > 0)
                frames.Time(next);
            else
                next();
            if (TimeSpan.FromSeconds(frame * TestGame.FrameSeconds) - watch.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
        return frames.Percentile(100);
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
